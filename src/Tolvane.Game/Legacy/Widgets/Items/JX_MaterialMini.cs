/*
 * Shows a material's icon beside its amount, both set by Setup, whose GameItem form passes on the
 * item's id and carried number.
 */
namespace Tolvane.Game.Legacy;

/// <summary>A crafting material and how many of it.</summary>
public sealed class JX_MaterialMini : Image
{
    private const int FirstMaterialId = 10000;

    public JX_MaterialMini(Place place) : base(place, Theme.Pill) => AddAll(
        ItemIcon = new Image(At.Left(-6, 4, Size.Y + 16, Size.Y + 16)),
        Amount = new FontPro(At.Fill(Size.Y + Theme.Gap, 0, Theme.Gap, 0), Theme.Number.Left()));

    public Image ItemIcon { get; }
    public FontPro Amount { get; }

    public void Setup(GameItem _gi) => Setup(_gi.itemId, _gi.carryNumber);

    public void Setup(int _id, int _amount)
    {
        // Ids count from 10000 while the picture list counts from 0, so id 10003 takes entry 3.
        ItemIcon.Picture = JX_StaticImage.Entry(JX_StaticImage.materials, _id - FirstMaterialId);
        Amount.Text = $"x{_amount}";
    }
}
