/*
 * Lays out the reward tile in fractions of its side, so it fits a square of any size.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_ItemIcon
{
    /// <param name="place">A square.</param>
    public QZ_ItemIcon(Place place)
        : base(place)
    {
        var side = Size.Y;
        Clicked = OnClickSelf;
        Add(new Image(At.Fill(), Theme.Raised(Theme.Sky, side * 0.18f, lip: 8)));
        itemIcon = Add(new Image(At.Fill(side * 0.15f, side * 0.1f, side * 0.15f, side * 0.24f), JX_StaticImage.coin));
        // The text has a minimum size of 28: a side of 100 would give 22 and gets 28, while 200
        // gives 44.
        valueLabel = Add(new FontPro(At.BottomStrip(side * 0.06f, side * 0.3f, 6), Theme.Outlined(Math.Max(28, side * 0.22f))));
    }

    public Image itemIcon { get; }

    public FontPro valueLabel { get; }
}
