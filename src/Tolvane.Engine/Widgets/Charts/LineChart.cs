namespace Tolvane.Engine;

/// <summary>
/// One series of points, added from left to right, as a line that grows towards the newest while the view glides to
/// fit. The plot fills the rectangle; the axes' labels lie below it and to its right.
/// </summary>
public sealed partial class LineChart : Node
{
    private const float GlideRate = 0.14f;
    private const int GlideFrames = 55;
    private const float Headroom = 0.1f;
    private const float LeastSpan = 1;

    private readonly List<Vector2> _points = [];
    private Rect _view = new(Vector2.Zero, Vector2.One);
    private Rect _targetView;
    private float _headX;
    private int _framesToGlide;
    private bool _isBatching;
    private bool _startsOver = true;

    public LineChart(Place place, TextStyle axisStyle)
        : base(place)
    {
        Horizontal = Add(new ChartAxis(Axis.Horizontal, axisStyle));
        Vertical = Add(new ChartAxis(Axis.Vertical, axisStyle));
        Head = Add(new Node(At.Size(0, 0)) { Active = false });
    }

    public string SeriesName { get; set; } = "";

    public IReadOnlyList<Vector2> Points => _points;

    public ChartAxis Horizontal { get; }

    public ChartAxis Vertical { get; }

    /// <summary>Rides on the end of the line: the place for a dot.</summary>
    public Node Head { get; }

    /// <summary>How far back from the newest point the view reaches, unless it has a <see cref="Focus"/>.</summary>
    public float Window { get; init; } = float.PositiveInfinity;

    /// <summary>Values to hold in view: exactly this width, and at least this height.</summary>
    public Rect? Focus
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>Holds the view still until <see cref="EndBatch"/>.</summary>
    public void BeginBatch() => _isBatching = true;

    public void EndBatch()
    {
        _isBatching = false;
        Refit();
    }

    public void Clear()
    {
        _points.Clear();
        _startsOver = true;
        Head.Active = false;
    }

    public void AddPoint(float x, float y)
    {
        _points.Add(new(x, y));
        Refit();
    }

    /// <summary>Where a pair of values lies at the moment, in this node's space.</summary>
    public Vector2 Plot(Vector2 values) => Bounds.Min + (Size * (values - _view.Min) / _view.Size);

    protected override void OnResized() => Refit();

    protected override void OnUpdate(float deltaTime)
    {
        if (_framesToGlide > 0 && Head.Active)
        {
            Glide(--_framesToGlide == 0 ? 1 : GlideRate);
        }
    }

    private void Refit()
    {
        if (_isBatching || _points.Count == 0)
        {
            return;
        }

        _targetView = FittingView();
        if (_startsOver)
        {
            (_view, _headX, _startsOver, Head.Active) = (_targetView, _points[0].X, false, true);
        }

        _framesToGlide = GlideFrames;
        Horizontal.ForgetTexts();
        Vertical.ForgetTexts();
        Glide(0);
    }

    private Rect FittingView()
    {
        var newest = _points[^1];
        var (least, most) = Focus ?? new(newest with { X = Math.Max(_points[0].X, newest.X - Window) }, newest);
        foreach (var point in _points)
        {
            if (point.X >= least.X && point.X <= most.X)
            {
                (least.Y, most.Y) = (Math.Min(least.Y, point.Y), Math.Max(most.Y, point.Y));
            }
        }

        var room = Math.Max(LeastSpan, most.Y - least.Y) * Headroom;
        return new(new(least.X, least.Y - room), new(Math.Max(most.X, least.X + LeastSpan), most.Y + room));
    }

    private void Glide(float share)
    {
        _view = new(Vector2.Lerp(_view.Min, _targetView.Min, share), Vector2.Lerp(_view.Max, _targetView.Max, share));
        _headX = float.Lerp(_headX, _points[^1].X, share);
        Horizontal.Span(_view.Min.X, _view.Max.X);
        Vertical.Span(_view.Min.Y, _view.Max.Y);
        Head.LocalPosition = Plot(PointAt(_headX));
        _isTraced = false;
    }

    private Vector2 PointAt(float x)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1], _points[i]);
            if (x < to.X)
            {
                return Vector2.Lerp(from, to, Math.Max(0, (x - from.X) / (to.X - from.X)));
            }
        }

        return _points[^1];
    }
}
