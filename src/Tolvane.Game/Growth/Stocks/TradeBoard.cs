/*
 * Wraps the price chart and moves it between idle, an open trade and a result. ShowTrade zooms in
 * on the trade and shows its course, ShowResult lays the verdict over the chart, and ClearTrade
 * restores the idle look. ClearTrade is called directly or by the timer that ShowResult starts,
 * and it cancels that timer, so a late one cannot wipe a newer trade.
 */
namespace Tolvane.Game.Growth;

/// <summary>The price chart, with an open trade's course marked on it and then its result.</summary>
internal sealed class TradeBoard : Node
{
    private const float IdleTicks = 19;
    private const float LeadInTicks = 9;
    private const float IdleAreaOpacity = 0.18f;
    private const float ResultSeconds = 3;

    private readonly TradeCourse _course;
    private readonly Image _dot = new(At.Size(34, 34), new Box(Color.White, 17));
    private readonly Image _result = new(At.Size(560, 230), Theme.Flat(Theme.Slate.Shade, 40) with { Shadow = 12 });
    private readonly FontPro _verdict = new(At.TopStrip(-20, 66, 24), Theme.Outlined(48));
    private readonly Amount _amount = new(At.BottomStrip(26, 110, 24), JX_StaticImage.coin, Theme.Outlined(80));
    private readonly SparkleBurst _sparkles = new(At.Size(420, 140));
    private Tween? _clearing;

    public TradeBoard(Place place)
        : base(place)
    {
        var plot = At.Fill(0, 0, 76, 44);
        Chart = new(plot, new(26) { Color = Theme.Slate.Light })
        {
            Window = IdleTicks,
            GridColor = Theme.Slate.Light.WithAlpha(0.16f),
        };
        // Only the outer dot is kept in a field, so LineColor tints it along with the line while
        // the centre stays white.
        Chart.Head.AddAll(_dot, new Image(At.Size(16, 16), new Box(Color.White, 8)));
        _course = new(plot, Chart) { Active = false };
        _result.AddAll(_verdict, _amount);
        _result.Active = false;
        // Added from back to front: the course lies behind the chart's line, and the result covers
        // everything.
        AddAll(_course, Chart, _sparkles, _result);
    }

    public LineChart Chart { get; }

    public Color LineColor
    {
        get => Chart.LineColor;
        set => Chart.LineColor = _dot.Tint = value;
    }

    /// <param name="entry">The tick and the price at which the trade opens.</param>
    /// <param name="direction">+1 for a buy, −1 for a sell.</param>
    public void ShowTrade(Vector2 entry, int direction)
    {
        ClearTrade();
        // The change of price that wins or loses the whole stake. At a leverage of 5, an entry at
        // 100 gives 20, so the chart shows prices from 80 to 120, from 9 ticks before the entry to
        // 30 after it.
        var reach = entry.Y / TradeRules.Leverage;
        Chart.Focus = new(entry - new Vector2(LeadInTicks, reach), entry + new Vector2(TradeRules.Seconds, reach));
        Chart.AreaOpacity = 0;
        // For a sell the winning move is negative, which puts the winning zone below the entry
        // price.
        _course.Show(entry, direction * reach);
    }

    public void ShowResult(int verdictId, string amount, bool isGain)
    {
        (_verdict.Text, _amount.Text) = (GameLanguageManager.GetStringById(verdictId), amount);

        // In the half of the chart where the line did not end.
        _sparkles.Y = _result.Y = Size.Y * (Chart.Plot(Chart.Points[^1]).Y > 0 ? -0.2f : 0.24f);
        (_result.Active, _result.Scale) = (true, new(0.4f));
        _result.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        if (isGain)
        {
            _sparkles.Play();
        }

        _clearing = After(ResultSeconds, ClearTrade);
    }

    public void ClearTrade()
    {
        _clearing?.Cancel();
        _result.Active = _course.Active = false;
        (Chart.Focus, Chart.AreaOpacity) = (null, IdleAreaOpacity);
        LineColor = Theme.Sky.Shade;
    }
}
