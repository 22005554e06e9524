/*
 * Lays out the stock exchange: the stock buttons on top, a monitor with quote, chart and
 * headlines, a ledger of price, stake and profit, and a strip at the foot that the trade buttons
 * share with the countdown. The constructor creates the controls, then places them, and last sets
 * the resting pose. Afterwards the trading code writes to the labels and calls ShowTimeLeft, and
 * the two clips drive PoseCountdown, which swaps buttons and countdown.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_StockExchange
{
    public const string TimeStartClip = "StockExchange_TimeStart";
    public const string TimeStopClip = "StockExchange_TimeStop";

    private const int TradeText = 905003;
    private const int ProfitText = 905005;
    private const int LockedText = 905006;
    private const float ChoiceHeight = 156;
    private const float QuoteHeight = 176;
    private const float TickerHeight = 76;
    private const float LedgerHeight = 150;
    private const float ControlsHeight = 170;
    private const float ProfitPunch = 1.2f;
    private const float HurrySeconds = 5;

    private static readonly Color OnTint = new(0, 210, 255);
    private static readonly Color OffTint = new(173, 173, 173);

    private readonly Image _logo = new(At.TopLeft(28, -32, 124, 124));
    /// <summary>
    /// The ticker reaches 18 + 76 = 94 up from the monitor's foot, and the board's inset of 106
    /// leaves 12 between them.
    /// </summary>
    private readonly TradeBoard _board = new(At.Fill(30, QuoteHeight + 10, 30, TickerHeight + 30));
    private readonly Node _tickerLane = new(At.Fill(112, 0, 20, 0)) { Masks = true };
    private readonly ProgressBar _timeBar = new(At.Fill(430, 54, 36, 54), Theme.Gold);
    private readonly SelfPunchUI _profitPunch = new();
    private readonly Node _countdown;
    private readonly Node? _lockNote;

    /// <param name="isPage">Whether this is the home page's copy, with the tab bar below it.</param>
    public QZ_StockExchange(bool isPage)
        : base(isPage
            ? At.Fill(Theme.Gap, Theme.BannerHeight + Theme.Gap, Theme.Gap, Theme.TabBarHeight + 60)
            : At.Fill(-12, 0, -12, 16))
    {
        _isPage = isPage;
        // The feed draws into the node that it is attached to, so it has to be attached to the
        // chart itself; on another kind of node it would draw nothing.
        chartFeed = chart.Attach(new GraphChartFeed());
        // A button's index is its stock's id, which ShowChoice relies on.
        stockChoices = [.. Enumerable.Range(0, GraphChartFeed.StockCount).Select(Choice)];
        buyButton = SideButton(TradeRules.Buy, OnClickBuy);
        sellButton = SideButton(TradeRules.Sell, OnClickSell);
        var time = new FontPro(At.Left(160, 0, 260, 110), Theme.Outlined(80).Left());
        stockTimer = Attach(new QZ_StockTimer(time));
        _countdown = new Image(At.Fill(), StockLooks.Display)
        {
            Children = [new Image(At.Left(30, 0, 112, 112), "Icons/clock"), time, _timeBar],
        };
        // RunTrade sets the scale of this punch at each new price, which makes the profit jump.
        pnLLabel.Attach(_profitPunch);
        AddAll(
            new Node(At.TopStrip(0, ChoiceHeight)) { Children = stockChoices },
            Monitor(),
            Ledger(),
            new Node(At.BottomStrip(0, ControlsHeight)) { Children = [buyButton, sellButton, _countdown] });
        // Only the home page's copy has the note, so it is null elsewhere and PoseCountdown has to
        // allow for that.
        _lockNote = isPage ? Add(LockNote()) : null;
        // The stop clip plays the same pose backwards: a quarter of the way through, its share is
        // 0.75.
        animations = Attach(new AnimationPlayer(
            new Clip(TimeStartClip, 0.25f, PoseCountdown),
            new Clip(TimeStopClip, 0.25f, share => PoseCountdown(1 - share))));
        // Hides the countdown and the note until a trade starts. This has to come after the
        // buttons, the countdown and the note exist, since the pose touches them all.
        PoseCountdown(0);
    }

    public AnimationPlayer animations { get; }

    public GraphChartFeed chartFeed { get; }

    public LineChart chart => _board.Chart;

    public FontPro stockName { get; } = new(At.TopLeft(172, -28, 450, 130), Theme.Outlined(30).Left());

    public FontPro lastPrice { get; } = new(At.TopRight(-30, -22, 330, 100), Theme.Outlined(88).Right());

    public FontPro deltaPrice { get; } = new(At.TopRight(-30, -116, 350, 44), Theme.Outlined(34).Right());

    /// <summary>By stock.</summary>
    public IReadOnlyList<StockButton> stockChoices { get; }

    // Pale, since both are tinted.
    public Picture onSprite { get; } = Theme.Raised(new(Color.White, Theme.Grey.Light, Theme.Grey.Shade));

    public Picture offSprite { get; } = Theme.Raised(new(0xC4D6FF, 0x93ABE0, 0x6478A8));

    public FontPro tradePriceLabel { get; } = LedgerValue(42);

    public FontPro totalBetLabel { get; } = LedgerValue(42);

    public FontPro pnLLabel { get; } = LedgerValue(58);

    public FontPro headlineScroller { get; } = new(At.Right(0, 0, 0, TickerHeight), new(32) { Bold = true });

    /// <summary>Just beyond the end of the ticker's lane.</summary>
    public Vector2 headlineStartPoint => Vector2.Zero;

    public Button buyButton { get; }

    public Button sellButton { get; }

    public QZ_StockTimer stockTimer { get; }

    public Color redColor { get; } = Theme.Coral.Base;

    public Color greenColor { get; } = Theme.Green.Light;

    /// <summary>One of several equal columns of a strip, with a gap between neighbours.</summary>
    private static Place Cell(int index, int count) => new(
        new((float)index / count, 0),
        new((index + 1f) / count, 1),
        new(0.5f),
        new(Theme.Gap * (((index + 0.5f) / count) - 0.5f), 0),
        new(-Theme.Gap * (count - 1) / count, 0));

    private static FontPro LedgerValue(float size) => new(At.Fill(14, 56, 14, 14), Theme.Outlined(size));

    /// <summary>
    /// The side does three jobs: it is the column in a strip of two, so it must be 0 or 1, it picks
    /// the looks, and it is added to the first text id of the label and of the hint.
    /// </summary>
    private static ThemeButton SideButton(int side, Action clicked) => new(
        Cell(side, 2),
        StockLooks.SwatchOf(side),
        clicked,
        new Image(At.Left(22, 0, 112, 112), Theme.Flat(Theme.Cream.Light, 56))
        {
            Children = [new Image(At.Fill(18), StockLooks.ArrowOf(side))],
        },
        new Caption(At.Fill(144, 18, 16, 66), Theme.Outlined(60), StockLooks.FirstSideText + side),
        new Caption(At.Fill(144, 86, 16, 4), Theme.SmallNumber.Wrapping(), StockLooks.FirstHintText + side));

    private static Image LockNote() => new(At.Bottom(0, -150, 860, 100), Theme.Pill)
    {
        Children =
        [
            new Image(At.Left(30, 0, 64, 64), "Icons/lock"),
            new Caption(At.Fill(110, 6, 40, 6), StockLooks.Legend.Colored(Color.White).Wrapping(), LockedText),
        ],
    };

    /// <summary>
    /// Of three columns, the first is moved by a third of the gap to the left and narrowed by two
    /// thirds of it. Its outer edge so stays on the strip's edge, and a whole gap lies between
    /// neighbours.
    /// </summary>
    private StockButton Choice(int stock) => new(Cell(stock, GraphChartFeed.StockCount), stock, () => OnSelectStock(stock));

    private Image Monitor()
    {
        _tickerLane.Add(headlineScroller);
        var ticker = new Image(At.BottomStrip(18, TickerHeight, 18), new Box(Theme.Cream.Base, 16))
        {
            Children = [_tickerLane, new Image(At.Left(14, 2, 88, 88), "Icons/news")],
        };
        // The bottom inset adds up the ledger, the controls and a gap above each, so a change to
        // either height moves the monitor along.
        return new(At.Fill(0, ChoiceHeight + Theme.Gap, 0, LedgerHeight + ControlsHeight + (2 * Theme.Gap)), StockLooks.Display)
        {
            Children = [_logo, stockName, lastPrice, deltaPrice, ticker, _board],
        };
    }

    private Node Ledger()
    {
        (int Title, FontPro Value)[] cells =
            [(TradeText, tradePriceLabel), (StockLooks.StakeText, totalBetLabel), (ProfitText, pnLLabel)];
        // Lifted by the controls' height and one gap, which Monitor counts on.
        return new(At.BottomStrip(ControlsHeight + Theme.Gap, LedgerHeight))
        {
            Children =
            [
                .. cells.Select((cell, index) => new Image(Cell(index, cells.Length), StockLooks.Display)
                {
                    Children = [new Caption(At.TopStrip(-16, 40, 12), StockLooks.Legend, cell.Title), cell.Value],
                }),
            ],
        };
    }

    /// <summary>
    /// Reads currentStock, so it has to run after that has changed.
    /// </summary>
    private void ShowChoice()
    {
        _logo.Picture = StockLooks.LogoOf(currentStock);
        foreach (var (stock, choice) in stockChoices.Index())
        {
            (choice.Ground.Picture, choice.Ground.Tint) = stock == currentStock ? (onSprite, OnTint) : (offSprite, OffTint);
        }
    }

    // For a script that is read from the right, the lane is mirrored and the text on it mirrored back.
    private void FaceTickerTo(bool readsLeftward)
    {
        // The two flips cancel out for the letters, while movement along the lane stays reversed.
        _tickerLane.Scale = headlineScroller.Scale = new(readsLeftward ? -1 : 1, 1);
        // The text flips about its own pivot. With the pivot at its other end, it still stretches
        // outwards from the start point instead of back into the lane.
        headlineScroller.Place = headlineScroller.Place with { Pivot = new(readsLeftward ? 1 : 0, 0.5f) };
    }

    private void ShowTimeLeft()
    {
        // The bar shows the share of the trade's time that is left, from 1 down to 0.
        _timeBar.Value = stockTimer.timeLeft / TradeRules.Seconds;
        // At exactly 5 seconds the bar is already coral.
        _timeBar.Swatch = stockTimer.timeLeft > HurrySeconds ? Theme.Gold : Theme.Coral;
    }

    /// <summary>
    /// A share of 0 is the resting state and 1 a running trade; at 0.25 the countdown has an alpha
    /// of 0.25 and the buttons 0.75.
    /// </summary>
    private void PoseCountdown(float share)
    {
        // The trade buttons give way to the countdown, rather than show through it.
        (_countdown.Active, _countdown.Alpha) = (share > 0, share);
        // Only the alpha changes here. SetTrading switches the buttons on and off at once, as the
        // clip begins, so they cannot be seen fading out but do fade in.
        buyButton.Alpha = sellButton.Alpha = 1 - share;
        _lockNote?.Active = share > 0;
        _lockNote?.Alpha = share;
    }
}
