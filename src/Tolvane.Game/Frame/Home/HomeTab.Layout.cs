/*
 * Builds the home screen: the constructor lays the pages in one wide strip inside MotherScroll,
 * then makes the tab bar with its highlight, buttons and icons, and last the clips that lower and
 * raise the bar. The tables hold each tab's place for every selected page, and ButtonX and
 * IconPosition scale them to the stage, both for the first layout and for MoveLowerTab. Pages,
 * IconPaths and the tables' rows and columns must all follow the numbering in HomePage.
 */
namespace Tolvane.Game.Frame;

public sealed partial class HomeTab
{
    public const string MoveOutClip = "HomeTab_MoveOut";
    public const string ResumeClip = "HomeTab_Resume";

    // The tables below are for a bar of 1245 units.
    private const float BarScale = Stage.Width / 1245;
    private const float TabPitch = 209 * BarScale;
    private const float IconSize = 108;
    private const float RestingIconY = 14;
    private const float SelectedIconY = 68;

    private static readonly string[] IconPaths = ["Tabs/store", "Tabs/talents", "Tabs/tower", "Tabs/headquarters", "Tabs/stocks"];

    // A row for each selected page, a column for each tab.
    private static readonly float[][] ButtonXs =
    [
        [-519, -113.8f, 96, 306, 516],
        [-519, -308, 96, 306, 516],
        [-519, -308, -97, 306, 516],
        [-519, -308, -97, 306, 516],
        [-519, -308, -97, 113, 516],
    ];

    /// <summary>
    /// Differs from ButtonXs only for the selected tab, whose icon leaves its button's centre: with
    /// the store selected the icon stands at -419.2 and the button at -519.
    /// </summary>
    private static readonly float[][] IconXs =
    [
        [-419.2f, -113.8f, 96, 306, 516],
        [-519, -209, 96, 306, 516],
        [-519, -308, 0, 306, 516],
        [-519, -308, -97, 211, 516],
        [-519, -308, -97, 113, 421],
    ];

    /// <summary>
    /// Holds the highlight, the buttons and the icons, so moving it carries them all.
    /// </summary>
    private readonly Node _bar;

    public HomeTab()
    {
        // Each page fills the screen and keeps its content clear of the banner and the tab bar.
        Pages =
        [
            Page(HomePage.Store, Theme.Cream.Base, QZ_GameStore.Page()),

            Page(HomePage.Talents, Theme.Sky.Light, new QZ_Talents()),

            Page(HomePage.Tower, Theme.Sky.Base, TowerAndOverlays()),

            Page(HomePage.Headquarters, Theme.Cream.Base, QZ_Headquarter.Page()),

            Page(HomePage.Stocks, Theme.Sky.Light, new QZ_StockExchange(isPage: true)),
        ];
        // One entry for each page, null where no vertical list is found, so that SetVerticalScroll
        // can use a page number as the index.
        OtherScrollRect = [.. Pages.Select(page => page.Descendants().OfType<ScrollView>().FirstOrDefault(IsVertical))];
        // Pages are placed around the strip's middle: the store at -2 stage widths, the tower at
        // 0. A content X of 0 therefore shows the tower.
        var strip = new Node(At.Size(Pages.Count * Stage.Width, Stage.Height)) { Children = Pages };
        MotherScroll = Add(new ScrollRectEx(At.Fill(), strip));

        tabTitle = new FontPro(At.BottomStrip(32, 52, 14), Theme.Outlined(36));
        selectedTab = new Image(At.Bottom(0, -24, 346, Theme.TabBarHeight + 38), Theme.Raised(Theme.Blue, lip: 0));
        selectedTab.Add(tabTitle);
        // Property initializers run before the constructor's body, so nowPosId is already the
        // tower here, and buttons and icons start in that row of the tables.
        tabButtons = [.. Pages.Select((_, page) => TabButton(page))];
        tabIcons = [.. IconPaths.Select(TabIcon)];
        _bar = Add(new Image(At.BottomStrip(0, Theme.TabBarHeight), Theme.Slate.Shade)
        {
            BlocksPointer = true,
            Children = [new Image(At.TopStrip(0, Theme.Outline), Theme.Ink), selectedTab, .. tabButtons, .. tabIcons],
        });
        // The second clip runs the share backwards, from lowered to raised, so it is meant to
        // follow the first.
        animations = Attach(new AnimationPlayer(
            new Clip(MoveOutClip, 0.3f, time => LowerBar(Ease.InCubic.At(time))),
            new Clip(ResumeClip, 0.3f, time => LowerBar(1 - Ease.OutCubic.At(time)))));
    }

    public AnimationPlayer animations { get; }

    public FontPro tabTitle { get; }

    public Node selectedTab { get; }

    public IReadOnlyList<Button> tabButtons { get; }

    public IReadOnlyList<Node> tabIcons { get; }

    public IReadOnlyList<Node> Pages { get; }

    public ScrollRectEx MotherScroll { get; }

    /// <summary>The list of each page, for those that have one.</summary>
    public IReadOnlyList<ScrollView?> OtherScrollRect { get; }

    /// <summary>The list that takes vertical drags until the first change of page.</summary>
    public ScrollView? equipmentScroll => OtherScrollRect[HomePage.Tower];

    // Masked, so that a page off the screen costs nothing to draw.
    private static Image Page(int index, Color ground, params IEnumerable<Node> content) =>
        new(At.Center((index - HomePage.Tower) * Stage.Width, 0, Stage.Width, Stage.Height), ground)
        {
            Masks = true,
            Children = [.. content],
        };

    private static Node[] TowerAndOverlays() =>
        [new QZ_Investment(), new QZ_MainQuestOverlay(), new QZ_HomeButtons(), new QZ_ExtraIcon()];

    private static bool IsVertical(ScrollView list) => list.Axis == Axis.Vertical;

    private static float ButtonX(int selected, int tab) => ButtonXs[selected][tab] * BarScale;

    /// <summary>
    /// With the tower selected, its icon is at (0, 68), while the store's is at -519 * BarScale and
    /// a height of 14.
    /// </summary>
    private static Vector2 IconPosition(int selected, int tab) =>
        new(IconXs[selected][tab] * BarScale, tab == selected ? SelectedIconY : RestingIconY);

    private Button TabButton(int page) =>
        new(At.Bottom(ButtonX(nowPosId, page), 0, TabPitch, Theme.TabBarHeight), () => ClickTab(page));

    /// <summary>
    /// Select passes each path's index as the page, so the order of IconPaths decides which tab
    /// gets which picture.
    /// </summary>
    private Image TabIcon(string path, int page) =>
        new(At.Bottom(0, 0, IconSize, IconSize), path) { Position = IconPosition(nowPosId, page) };

    /// <summary>
    /// A full share drops the bar by 68 + 108 + Theme.Gap rather than by its own height, because
    /// the selected icon stands out above it and has to go too.
    /// </summary>
    private void LowerBar(float share) => _bar.Y = -share * (SelectedIconY + IconSize + Theme.Gap);
}
