/*
 * Builds the banner's node tree once, in the constructor, and exposes the nodes that the behaviour
 * half of the class switches, moves and fills. Counter makes the three balance pills, and the
 * constructor spreads their parts over the public properties. Several nodes start inactive and
 * wait for their cue: ShowCross swaps the two corner buttons and the two coin figures, GainCoin
 * copies JumpCoin, and OnUpdate drives the shade. The barrier at the end of the bar asks
 * IsOutOfReach at each hit test, so it can stop taps while the shade still waits for its next
 * update.
 */
namespace Tolvane.Game.Frame;

public sealed partial class HomeTopBanner
{
    private const float PillHeight = 76;
    private const float IconSize = 88;
    private const float PlusSize = 64;

    private readonly Node _jumpLane;
    private readonly Node _shade;

    public HomeTopBanner()
        : base(SortingOrders.Banner)
    {
        var coins = Counter(40, 340, JX_StaticImage.coin, OnClickCoinPlus);
        var gems = Counter(418, 272, JX_StaticImage.gem, OnClickGoldPlus);
        // A null action leaves this balance without a plus button and makes its pill let the
        // pointer through.
        var reputation = Counter(728, 208, JX_StaticImage.RepIcon, null);
        (coinTarget, coinValue, coinPunch, CoinPlus) = (coins.Icon, coins.Value, coins.Punch, coins.Pill);
        (gemTarget, gemValue, gemPunch, GemPlus) = (gems.Icon, gems.Value, gems.Punch, gems.Pill);
        (repTarget, repValue, repPunch) = (reputation.Icon, reputation.Value, reputation.Punch);
        // Shares the place and style of coinValue, so ShowCross can swap the two figures without
        // the number shifting.
        topCoinValue = coins.Pill.Add(new FontPro(coinValue.Place, coinValue.Style) { Active = false });

        // Both corner buttons use this place. ShowCross keeps exactly one of them active, and the
        // cross starts hidden to match the closed state.
        var corner = At.Right(-20, 2, 104, 104);
        settingButton = new ThemeButton(corner, Theme.Sky, OnClickOption, "Icons/settings");
        exitButton = new ThemeButton(corner, Theme.Coral, OnClickCross, "Icons/close") { Active = false };
        JumpCoin = new FontPro(At.Top(0, 0, 300, 50), Theme.Outlined(36).Colored(Theme.Gold.Light)) { Active = false };
        // JumpCoin stays inactive in the lane as the template that GainCoin copies for place and
        // style. It also keeps the lane from being empty, which GainCoin needs because it reads
        // the last child without checking the count.
        _jumpLane = new Node(At.TopLeft(60, 18 - Theme.BannerHeight, 300, 50)) { Children = [JumpCoin] };
        _shade = new Image(At.Fill(), Theme.Dim) { Active = false };
        TutorBlock = new Node { BlocksPointer = true, Active = false };
        Add(new Image(At.TopStrip(0, Theme.BannerHeight), Theme.Blue.Base)
        {
            BlocksPointer = true,
            Children =
            [
                new Image(At.BottomStrip(0, 15), Theme.Blue.Shade),
                new Image(At.BottomStrip(0, Theme.Outline), Theme.Ink),
                coins.Pill, gems.Pill, reputation.Pill, settingButton, exitButton, _jumpLane, _shade, new Barrier(), TutorBlock,
            ],
        });
        globalCenter = Add(new Node(At.Size(0, 0)));
        holder = Add(new Canvas(SortingOrders.Notices));
    }

    public Node globalCenter { get; }

    public Button exitButton { get; }

    public Button settingButton { get; }

    public Button CoinPlus { get; }

    public Button GemPlus { get; }

    /// <summary>The coin counter that eases.</summary>
    public FontPro coinValue { get; }

    /// <summary>The coin counter that jumps, shown while a panel is open.</summary>
    public FontPro topCoinValue { get; }

    public FontPro gemValue { get; }

    public FontPro repValue { get; }

    public SelfPunchUI coinPunch { get; }

    public SelfPunchUI gemPunch { get; }

    public SelfPunchUI repPunch { get; }

    public Node holder { get; }

    public HomeCollectItem coinRef { get; } = new();

    public Node coinTarget { get; }

    public Node gemTarget { get; }

    public Node repTarget { get; }

    public Node TutorBlock { get; }

    public FontPro JumpCoin { get; }

    private static (Button Pill, Image Icon, FontPro Value, SelfPunchUI Punch) Counter(
        float x, float width, Picture picture, Action? add)
    {
        // Without an action the pill has nothing to press, so it does not block the pointer
        // either.
        var pill = new Button(At.Left(x, 6, width, PillHeight), add) { BlocksPointer = add is not null };
        pill.Add(new Image(At.Fill(), Theme.Flat(Theme.Slate.Shade, PillHeight)));
        // The left inset is 88 - 22 = 66, which clears the icon. The right inset is 64 + 10 = 74
        // where a plus button needs room, and 18 where there is none.
        var value = pill.Add(new FontPro(At.Fill(IconSize - 22, 0, add is null ? 18 : PlusSize + 10, 0), Theme.Number));
        var icon = pill.Add(new Image(At.Left(-26, 0, IconSize, IconSize).PivotAt(0.5f, 0.5f), picture));
        if (add is not null)
        {
            pill.Add(new Image(At.Right(-6, 0, PlusSize, PlusSize), Theme.Raised(Theme.Green, PlusSize, lip: 4))
            {
                Children = [new Image(At.Fill(12, 10, 12, 14), "Icons/plus")],
            });
        }

        return (pill, icon, value, icon.Attach(new SelfPunchUI()));
    }

    /// <summary>Decides at the moment of a tap, since a popup can open and a tap can follow before the next frame.</summary>
    private sealed class Barrier : Node
    {
        /// <summary>
        /// BlocksPointer stays on for good; Covers alone decides whether the barrier is in the way.
        /// </summary>
        public Barrier() => BlocksPointer = true;

        /// <summary>
        /// While the banner is within reach this is false for every point, so taps pass to the
        /// buttons.
        /// </summary>
        protected override bool Covers(Vector2 localPoint) => IsOutOfReach && base.Covers(localPoint);
    }
}
