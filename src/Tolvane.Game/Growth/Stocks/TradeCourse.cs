namespace Tolvane.Game.Growth;

/// <summary>
/// Shows behind a chart how a trade can end: green from the entry price to where it wins, coral to where the stake is
/// lost, and a finish line where time runs out.
/// </summary>
internal sealed class TradeCourse : Node
{
    private const int EntryText = 905007;
    private const float LineWidth = 4;
    private const float Dash = 18;
    private const float ZoneOpacity = 0.22f;
    private const int FinishSquares = 40;

    private readonly LineChart _chart;
    private readonly Node _tags;
    private readonly Node _winTag;
    private readonly Node _entryTag;
    private readonly Node _lossTag;
    private Vector2 _entry;
    private float _winningMove;

    /// <param name="place">The same as the chart's.</param>
    public TradeCourse(Place place, LineChart chart)
        : base(place)
    {
        _chart = chart;

        // On the chart, so that its line passes behind them.
        _tags = chart.Add(new Node { Active = false });
        _winTag = Tag(Theme.Green, new FontPro(At.Fill(), Theme.SmallNumber, "+100%"));
        _lossTag = Tag(Theme.Coral, new FontPro(At.Fill(), Theme.SmallNumber, "-100%"));
        _entryTag = Tag(Theme.Gold, new Caption(At.Fill(8, 0, 8, 0), Theme.SmallNumber, EntryText));
    }

    /// <param name="winningMove">The change of price that wins as much as the stake.</param>
    public void Show(Vector2 entry, float winningMove)
    {
        (_entry, _winningMove, Active, Alpha, _tags.Alpha) = (entry, winningMove, true, 0, 0);
        Animate(0.4f, share => Alpha = _tags.Alpha = share).Delayed(0.15f);
    }

    protected override void OnEnable() => _tags.Active = true;

    protected override void OnDisable() => _tags.Active = false;

    protected override void Draw(Painter painter)
    {
        var (entry, win, loss) = (Plot(0), Plot(_winningMove).Y, Plot(-_winningMove).Y);
        (_winTag.Y, _entryTag.Y, _lossTag.Y) = (win, entry.Y, loss);
        using var mask = painter.Mask(Bounds);
        DrawZone(painter, entry, win, Theme.Green.Base);
        DrawZone(painter, entry, loss, Theme.Coral.Base);
        for (var x = Bounds.Min.X; x < Bounds.Max.X; x += 2 * Dash)
        {
            painter.Fill(Rect.Around(new(x, entry.Y), new(Dash, LineWidth)), Theme.Gold.Base);
        }

        var (bottom, square) = (Math.Min(win, loss), Math.Abs(win - loss) / FinishSquares);
        for (var row = 0; row < FinishSquares; row++)
        {
            var corner = new Vector2(Bounds.Max.X - (square * (1 + (row % 2))), bottom + (row * square));
            painter.Fill(new(corner, corner + new Vector2(square)), Theme.Grey.Light.WithAlpha(0.7f));
        }
    }

    private Vector2 Plot(float move) => _chart.Plot(_entry + new Vector2(0, move));

    private void DrawZone(Painter painter, Vector2 entry, float limit, Color color)
    {
        var zone = new Rect(new(entry.X, Math.Min(entry.Y, limit)), new(Bounds.Max.X, Math.Max(entry.Y, limit)));
        painter.Fill(zone, color.WithAlpha(ZoneOpacity));
        painter.Fill(Rect.Around(new(Bounds.Center.X, limit), new(Size.X, LineWidth)), color);
    }

    private Image Tag(Swatch swatch, Node text) =>
        _tags.Add(new Image(At.Left(-10, 0, 150, 50), Theme.Flat(swatch.Base)) { Children = [text] });
}
