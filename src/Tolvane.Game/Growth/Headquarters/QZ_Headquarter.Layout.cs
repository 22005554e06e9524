/*
 * Builds two layouts of the headquarters from one set of parts. The private constructor makes the
 * labels, the office picture and the buttons, and then Page or Compact arranges them, so a copy
 * takes just one of the two layouts. Page stacks the scenery, the standing card and the board,
 * while Compact puts the shared parts into one banner. The skyline, the location button, the seats
 * and the salary button come from the page's builders alone. They stay null or empty in a compact
 * copy, and code that refreshes a copy has to allow for that.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_Headquarter
{
    public const float CompactHeight = 440;

    private const int ChiefText = 904010;
    private const int BoardText = 904011;
    private const int SalaryText = 904012;

    private static readonly TextStyle WealthStyle = Theme.Outlined(56).Colored(Theme.Gold.Light);

    // The area whose skyline stands behind each office.
    private static readonly int[] Skylines = [1, 1, 2, 2, 2, 3, 3, 4, 4, 4, 5, 5];

    private readonly SparkleBurst _sparkles = new(At.Fill(120));
    private Image? _skyline;

    // Both copies are made of the same parts; each places them in its own way.
    private QZ_Headquarter(Place place)
        : base(place)
    {
        // The burst is a child of the office picture, so it goes wherever a layout puts the
        // picture.
        officeIcon = new Image(At.Fill()) { Children = [_sparkles] };
        netWealth = new FontPro(At.Fill(Theme.Gap, 0, Theme.Gap, 0), WealthStyle);
        officeRank = new FontPro(At.Fill(), Theme.Title);
        worldRank = new FontPro(At.Fill(), Theme.Heading.Left() with { Size = 32, Wraps = true });
        level = new FontPro(At.Fill(10, 0, 10, 6), Theme.Number);
        MoveButton = new MoveOfficeButton(OnClickUpgrade);
        ChiefButton = new Button(At.Size(0, 0), OpenChiefExecutive)
        {
            Children =
            [
                new Image(At.Fill(), JX_StaticImage.rankFrames[5]),
                new Image(At.Fill(12), People.ChiefExecutive),
                new Caption(At.BottomStrip(-22, 44, 0), Theme.Outlined(32), ChiefText),
            ],
        };
    }

    public Image officeIcon { get; }

    public FontPro netWealth { get; }

    public FontPro officeRank { get; }

    public FontPro worldRank { get; }

    public FontPro level { get; }

    public MoveOfficeButton MoveButton { get; }

    public Button ChiefButton { get; }

    public Button? LocationButton { get; private set; }

    /// <summary>
    /// Empty in a compact copy: a filled list is how instance recognises the home page. A seat's
    /// index here is also its key in selectedTalents.
    /// </summary>
    public IReadOnlyList<DirectorSeat> Seats { get; private set; } = [];

    public PriceButton? SalaryButton { get; private set; }

    public FontPro? costRaiseSalary => SalaryButton?.Price.Label;

    public static QZ_Headquarter Page()
    {
        var page = new QZ_Headquarter(At.Fill());
        page.AddAll(page.Scenery(), page.Standing(), page.Board());
        return page;
    }

    /// <summary>The office alone, for the top of a popup.</summary>
    public static QZ_Headquarter Compact()
    {
        var header = new QZ_Headquarter(At.TopStrip(0, CompactHeight));
        header.Add(header.Banner());
        return header;
    }

    /// <summary>
    /// Changes the node itself and hands it back, so that a shared part can be placed in the middle
    /// of a list of children.
    /// </summary>
    private static T Placed<T>(T node, Place place)
        where T : Node
    {
        node.Place = place;
        return node;
    }

    /// <summary>
    /// Wraps the copy's only level label, so a layout may call this just once.
    /// </summary>
    private Image LevelTag(Place place) => new(place, Theme.Raised(Theme.Gold, 22, lip: 6)) { Children = [level] };

    private Showcase Banner() => new(At.Fill(), Theme.Sky, 800, new(-248, 20))
    {
        Children =
        [
            new Image(At.BottomStrip(0, 104), Theme.Flat(Theme.Slate.Shade)) { Children = [netWealth] },
            Placed(officeIcon, At.TopLeft(20, -24, 432, 331)),
            Placed(officeRank, At.TopRight(-24, -20, 480, 68)),
            LevelTag(At.TopRight(-364, -98, 140, 68)),
            Placed(worldRank, At.TopRight(-16, -94, 332, 76)),
            Placed(MoveButton, At.TopRight(-168, -186, 336, 132)),
            Placed(ChiefButton, At.TopRight(-24, -186, 124, 124)),
        ],
    };

    private Image Scenery()
    {
        LocationButton = new ThemeButton(
            At.Top(0, -26, 700, 108),
            Theme.Blue,
            OnClickUpgradeLocation,
            new Image(At.Left(20, 0, 64, 64), "Icons/pin"),
            Placed(officeRank, At.Fill(92, 4, 172, 0)),
            LevelTag(At.Right(-16, -2, 144, 68)));
        return _skyline = new Image(At.TopStrip(-Theme.BannerHeight, 760))
        {
            Children =
            [
                // A haze, so that the office stands out from the buildings behind it.
                new Image(At.Fill(), Theme.Sky.Light.WithAlpha(0.3f)),
                new Image(At.Bottom(0, -40, 860, 860), "Effects/glow"),
                new Image(At.BottomStrip(0, Theme.Outline), Theme.Ink),
                Placed(officeIcon, At.Bottom(0, 66, 720, 552)),
                LocationButton,
                Placed(ChiefButton, At.TopLeft(24, -24, 144, 144)),
            ],
        };
    }

    /// <summary>
    /// The card starts at 846 and is 190 high, so it ends at 1036 and leaves 24 before the board at
    /// 1060.
    /// </summary>
    private Image Standing() => new(At.TopStrip(-846, 190, 30), Theme.Card with { Shadow = 8 })
    {
        Children =
        [
            new Image(At.TopLeft(22, -22, 620, 88), Theme.Flat(Theme.Slate.Shade)) { Children = [netWealth] },
            new Image(At.TopLeft(30, -118, 50, 50), "Icons/globe"),
            Placed(worldRank, At.TopLeft(92, -118, 540, 50)),
            Placed(MoveButton, At.TopRight(-22, -22, 336, 142)),
        ],
    };

    private Node Board()
    {
        // The spread creates the six seats once, so the property and the grid below hold the same
        // nodes. Each handler captures its own number, 0 to 5, which OnClickTalentBox turns into
        // the rank that opens the seat. Two rows of 256 with a gap of 18 take 530, which fits
        // under the heading's 136 in the 670 of the board.
        Seats = [.. Enumerable.Range(0, OfficeRank.Seats).Select(seat => new DirectorSeat(() => OnClickTalentBox(seat)))];
        SalaryButton = new PriceButton(At.TopRight(-22, 0, 336, 116), Theme.Violet, ClickSalary, JX_StaticImage.gem, SalaryText);
        return new Node(At.TopStrip(-1060, 670, 30))
        {
            Children =
            [
                new Image(At.TopLeft(8, -14, 84, 84), "Icons/briefcase"),
                new Caption(At.TopLeft(108, -14, 530, 84), Theme.Heading.Left() with { Size = 46 }, BoardText),
                SalaryButton,
                new Grid(At.TopStrip(-136, 0), 3, DirectorSeat.CardSize, 18) { Children = Seats },
            ],
        };
    }

    /// <summary>
    /// Clamping keeps the index within the twelve entries: rank 5 reads index 4 and gives area 2,
    /// and rank 0 reads index 0 and gives area 1. Without a skyline nothing happens.
    /// </summary>
    private void ShowSurroundings(int rank) =>
        _skyline?.Picture = JX_StaticImage.GetLocation(Skylines[Math.Clamp(rank, 1, OfficeRank.Top) - 1]);
}
