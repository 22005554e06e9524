/*
 * Draws the grid, then the area under the line, then the line itself, from two paths kept between
 * frames. Glide moves the view and the head and clears _isTraced, so the next visible Draw traces
 * both paths again in the node's own space. Until then the same paths are reused.
 */
using SkiaSharp;

namespace Tolvane.Engine;

public sealed partial class LineChart
{
    private const float GridWidth = 2;

    private static readonly SKPaint Paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private SKPath? _line;
    private SKPath? _area;
    private bool _isTraced;

    public float LineWidth { get; init; } = 8;

    /// <summary>The colour of the line and of the area under it.</summary>
    public Color LineColor { get; set; } = Color.White;

    public float AreaOpacity { get; set; }

    public Color GridColor { get; init; }

    protected override void OnDestroy() => DropPaths();

    protected internal override void Draw(Painter painter)
    {
        // Clear empties the points and switches the head off together, which keeps Trace from
        // calling PointAt on an empty list, where it would throw.
        if (!Head.Active || !painter.IsVisible(Bounds))
        {
            return;
        }

        foreach (var x in Horizontal.Marks)
        {
            painter.Fill(Rect.Around(Bounds.Center with { X = Plot(new(x, 0)).X }, Size with { X = GridWidth }), GridColor);
        }

        foreach (var y in Vertical.Marks)
        {
            painter.Fill(Rect.Around(Bounds.Center with { Y = Plot(new(0, y)).Y }, Size with { Y = GridWidth }), GridColor);
        }

        if (!_isTraced)
        {
            Trace();
        }

        // Wider by half a line, 4 units at the default width, so that a stroke along the edge
        // keeps its thickness.
        using var mask = painter.Mask(Bounds.Inflate(LineWidth / 2));
        var canvas = painter.BeginVectors();
        DrawPath(canvas, _area, SKPaintStyle.Fill, painter.Alpha * AreaOpacity);
        DrawPath(canvas, _line, SKPaintStyle.Stroke, painter.Alpha);
        painter.EndVectors();
    }

    private void DrawPath(SKCanvas canvas, SKPath? path, SKPaintStyle style, float opacity)
    {
        // The line covers the area's only slanted edge, so the area can do without smoothing.
        (Paint.Style, Paint.IsAntialias) = (style, style == SKPaintStyle.Stroke);
        (Paint.StrokeWidth, Paint.Color) = (LineWidth, LineColor.WithAlpha(opacity));
        canvas.DrawPath(path, Paint);
    }

    private void Trace()
    {
        DropPaths();
        using var builder = new SKPathBuilder();
        // The start is interpolated where the line crosses the view's left edge, or lies at the
        // head while that is still further left.
        var (start, end) = (Plot(PointAt(Math.Min(_view.Min.X, _headX))), Head.LocalPosition);
        builder.MoveTo(start.X, start.Y);
        foreach (var point in _points)
        {
            // Strict on both sides, as start and end are added separately: with the view from 2
            // and the head at 4.5, only points between them become corners.
            if (point.X > _view.Min.X && point.X < _headX)
            {
                var corner = Plot(point);
                builder.LineTo(corner.X, corner.Y);
            }
        }

        builder.LineTo(end.X, end.Y);
        // Taken before the two bottom corners are added, which belong to the area and must not be
        // stroked.
        _line = builder.Snapshot();
        builder.LineTo(end.X, Bounds.Min.Y);
        builder.LineTo(start.X, Bounds.Min.Y);
        _area = builder.Detach();
        _isTraced = true;
    }

    private void DropPaths()
    {
        _line?.Dispose();
        _area?.Dispose();
    }
}
