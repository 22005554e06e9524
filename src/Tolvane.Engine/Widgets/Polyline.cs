/*
 * Strokes each pair of neighbouring points as a segment of one flat colour, so the shading goes in
 * steps, and fewer than two points draw nothing.
 */
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>A line through points of its own space, shading from one end's colour to the other's.</summary>
public class Polyline(Place place, float width) : Node(place)
{
    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public Vector2[] Points { get; set; } = [];

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.BeginVectors();
        Paint.StrokeWidth = width;
        for (var i = 1; i < Points.Length; i++)
        {
            // Sampled at the segment's middle: three points give shares of 0.25 and 0.75, a single
            // segment 0.5.
            var color = Color.Lerp(StartColor, EndColor, (i - 0.5f) / (Points.Length - 1));
            Paint.Color = color.WithAlpha(painter.Alpha * color.A / 255);
            canvas.DrawLine(Points[i - 1].X, Points[i - 1].Y, Points[i].X, Points[i].Y, Paint);
        }

        painter.EndVectors();
    }
}
