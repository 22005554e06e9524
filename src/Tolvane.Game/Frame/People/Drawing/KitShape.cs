using SkiaSharp;

namespace Tolvane.Game.Frame;

/// <summary>One path of a kit piece, filled and then outlined in the colours of whoever wears it.</summary>
internal sealed record KitShape(KitLayer Layer, SKPath Path, Func<Look, Color>? Fill, Func<Look, Color>? Stroke, float Width)
{
    public void Paint(SKCanvas canvas, SKPaint paint, Look wearer)
    {
        paint.StrokeWidth = Width;
        Apply(Fill, SKPaintStyle.Fill);
        Apply(Stroke, SKPaintStyle.Stroke);

        void Apply(Func<Look, Color>? color, SKPaintStyle style)
        {
            if (color is not null)
            {
                paint.Style = style;
                paint.Color = color(wearer);
                canvas.DrawPath(Path, paint);
            }
        }
    }
}
