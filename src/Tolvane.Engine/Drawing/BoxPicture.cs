/*
 * Paints back to front: shadow, lip, highlight, face, then outline, each a rounded rectangle over
 * the last. The lip and highlight show only where the shorter face leaves them bare, so the order
 * matters. Bleed and Rim must keep up with Paint, since Painter culls by one and stretches large
 * panels by the other.
 */
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Paints a <see cref="Box"/>.</summary>
internal sealed class BoxPicture(Box box) : Picture
{
    private const float HighlightHeight = 7;
    private static readonly SKColor ShadowColor = new(0x14, 0x1E, 0x33, 0x48);

    /// <summary>
    /// The shadow drops by Shadow, and its blur fades out within about three sigmas of Shadow / 2:
    /// 1 + 1.5 = 2.5.
    /// </summary>
    public override float Bleed => box.Shadow * 2.5f;

    public override float Rim => box.Radius + box.OutlineWidth + box.Lip + HighlightHeight + Bleed;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var outer = SKRect.Create(size.X, size.Y);
        var radius = Math.Min(box.Radius, Math.Min(size.X, size.Y) / 2);
        using var paint = new SKPaint { IsAntialias = true };
        if (box.Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Shadow / 2);
            paint.MaskFilter = blur;
            Fill(SKRect.Create(0, box.Shadow, size.X, size.Y), radius, ShadowColor);
            paint.MaskFilter = null;
        }

        // The face reaches halfway under the outline, so that no seam shows between them.
        var inset = box.OutlineWidth / 2;
        var body = SKRect.Inflate(outer, -inset, -inset);
        var face = body;
        radius = Math.Max(0, radius - inset);
        if (box.Lip > 0)
        {
            Fill(face, radius, box.LipColor);
            // The outline's inner half hides inset more. With an outline of 4 and a lip of 6, the
            // face ends 10 above the bottom and the outline covers 4, leaving 6.
            face.Bottom -= box.Lip + inset;
        }

        if (box.Highlight.A > 0)
        {
            Fill(face with { Bottom = face.Bottom - 1 }, radius, box.Highlight);
            face.Top += HighlightHeight + inset;
        }

        Fill(face, radius, box.Fill);
        if (box.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = box.OutlineWidth;
            Fill(body, radius, box.Outline);
        }

        void Fill(SKRect rect, float corner, SKColor color)
        {
            paint.Color = color;
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
