/*
 * Stacks the layers of an item icon: frame, picture, type badge, amount, dark cover and tick. The
 * sizes are fractions of the icon's side, so one layout serves icons of different sizes. Setup
 * fills in the placeholder pictures, and Picked shows the cover and tick together.
 */
namespace Tolvane.Game.Frame;

public sealed partial class JX_ItemIcon
{
    /// <param name="place">A square.</param>
    public JX_ItemIcon(Place place)
        : base(place)
    {
        // Only the height is read, which is why the place must be square. A side of 260 insets the
        // item's picture by 41.6.
        var side = Size.Y;
        Clicked = OnClickItem;
        frame = Add(new Image(At.Fill(), JX_StaticImage.rankFrames[0]));
        itemIcon = Add(new Image(At.Fill(side * 0.16f), JX_StaticImage.genericIcons[0]));
        equipTypeIcon = Add(new Image(At.TopLeft(-8, 8, side * 0.3f, side * 0.3f)) { Active = false });
        amount = Add(new FontPro(At.BottomStrip(side * 0.05f, 48, side * 0.09f), Theme.Outlined(34)));
        BlackCover = Add(new Image(At.Fill(4), new Box(Theme.Dim, side * 0.16f)) { Active = false });
        TheTick = Add(new Image(At.Fill(side * 0.22f), "Icons/check") { Active = false, Tint = Theme.Green.Light });
    }

    public Image frame { get; }

    public Image itemIcon { get; }

    public Image equipTypeIcon { get; }

    public FontPro amount { get; }

    public Image BlackCover { get; }

    public Image TheTick { get; }
}
