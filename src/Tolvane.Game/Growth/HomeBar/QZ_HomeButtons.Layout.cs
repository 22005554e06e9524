/*
 * Builds the row of six buttons above the tab bar, three on each side of a gap in the middle. Tile
 * places each button and gives it an icon, a click handler and, where it has one, a caption. The
 * badge, level tags and profit states are then hung on the button faces, and the other part of the
 * class keeps them current through ShowStatus and the ticket subscription.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_HomeButtons
{
    private const int ShopText = 907001;
    private const int HireText = 907002;
    private const int HeadquartersText = 907003;
    private const int StocksText = 907004;
    private const int MapText = 907005;
    private const int ProfitText = 907006;

    /// <summary>
    /// The distance between the centres of neighbouring buttons. A button is 146 wide, which leaves
    /// 12 between two of them.
    /// </summary>
    private const float Pitch = 158;

    // The selected tab's icon rises into the middle of the bar.
    private const float MiddleGap = 112;

    // Smaller and lower than the other icons, to stay clear of the level tag.
    private static readonly Place UnderTag = At.Top(0, -4, 90, 90);

    /// <summary>
    /// The bar stands 18 above the tab bar, and its background reaches 18 below its own edge to
    /// close that gap. Change both numbers together.
    /// </summary>
    public QZ_HomeButtons()
        : base(At.BottomStrip(Theme.TabBarHeight + 18, 148))
    {
        // Keeps the floors that scroll behind the bar from mingling with its buttons.
        Add(new Image(At.Fill(0, 4, 0, -18), Theme.Slate.Base) { BlocksPointer = true })
            .Add(new Image(At.TopStrip(0, Theme.Outline), Theme.Ink));
        shopButton = Tile(-3, "Home/shop", OnClickShop, ShopText);
        talentButton = Tile(-2, "Home/hire", OnClickHireTalent, HireText);
        HeadquartersButton = Tile(-1, "Home/headquarters", OnClickHQ, HeadquartersText, iconPlace: UnderTag);
        StocksButton = Tile(1, "Home/stocks", OnClickInnovate, StocksText);
        MapButton = Tile(2, "Home/branches", OnClickMovingLocation, MapText, iconPlace: UnderTag);
        // Has no caption of its own, because its lower edge shows either the caption in profit_Off
        // or the timer in profit_On.
        profitButton = Tile(3, "Home/double-profit", OnClickDoubleProfile, textId: null, Theme.Violet);

        TicketBadge = talentButton.Face.Add(new Badge(10, 16));
        txt_OfficeLv = LevelTag(HeadquartersButton);
        txt_Island = LevelTag(MapButton);
        profit_Off = profitButton.Face.Add(new Node
        {
            Children = [CaptionOf(ProfitText, Theme.SmallNumber), new Image(At.TopRight(10, 18, 58, 58), "Icons/video")],
        });
        profit_Timer = new FontPro(At.Fill(4, -6, 4, -6), Theme.SmallNumber);
        // Starts hidden. From then on setProfileBtn keeps exactly one of profit_On and profit_Off
        // active.
        profit_On = profitButton.Face.Add(new Image(At.BottomStrip(-2, 44, 2), Theme.Flat(Theme.Green.Base))
        {
            Children = [profit_Timer],
            Active = false,
        });
    }

    public ThemeButton shopButton { get; }

    public ThemeButton talentButton { get; }

    public ThemeButton HeadquartersButton { get; }

    public ThemeButton StocksButton { get; }

    public ThemeButton MapButton { get; }

    public ThemeButton profitButton { get; }

    public Node profit_Off { get; }

    public Node profit_On { get; }

    public FontPro profit_Timer { get; }

    public FontPro txt_OfficeLv { get; }

    /// <summary>
    /// Shows how many branches are unlocked, written as a level.
    /// </summary>
    public FontPro txt_Island { get; }

    public Badge TicketBadge { get; }

    private static Caption CaptionOf(int textId, TextStyle style) => new(At.BottomStrip(-2, 42, 4), style, textId);

    /// <summary>
    /// Each Add returns the node it was given, so the text goes inside the blue tag and the text is
    /// what the caller receives.
    /// </summary>
    private static FontPro LevelTag(ThemeButton button) => button.Face
        .Add(new Image(At.TopRight(10, 24, 90, 40), Theme.Flat(Theme.Blue.Base)))
        .Add(new FontPro(At.Fill(0, -6, 0, -6), Theme.Outlined(26)));

    /// <param name="slot">Counted outward from the middle: -3 to -1 on the left, 1 to 3 on the right.</param>
    private ThemeButton Tile(int slot, string picture, Action clicked, int? textId, Swatch? swatch = null, Place? iconPlace = null)
    {
        // Moves each side 23 inward from an even grid, since the empty middle is narrower than a
        // button's pitch. Slots 1, 2 and 3 land at 135, 293 and 451, and the left side mirrors
        // them. The inner edges are at 62 on either side, which leaves 124: the MiddleGap of 112
        // plus the usual 12.
        var x = (slot * Pitch) + (Math.Sign(slot) * (MiddleGap - Pitch) / 2);
        var icon = new Image(iconPlace ?? At.Top(0, 16, 108, 108), picture);
        var tile = Add(new ThemeButton(At.Bottom(x, 0, 146, 132), swatch ?? Theme.Cream, clicked, icon));
        if (textId is { } id)
        {
            tile.Face.Add(CaptionOf(id, Theme.Heading with { Size = 28 }));
        }

        return tile;
    }
}
