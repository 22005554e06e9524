using SkiaSharp;

namespace Tolvane.Playtest;

/// <summary>Measures how much of an area a picture hides: its pixels' alpha, drawn coarsely once per size.</summary>
public sealed class Opacity
{
    // Coarse, since the smallest text is 26 units high.
    private const float PixelsPerUnit = 0.25f;
    private const float Step = 4;

    // What lets less than a quarter of the light through hides what lies behind it; a dimming shade does not.
    private const byte Hiding = 192;

    // A pixel at least this solid is part of the shape that a text may be written on.
    private const byte Solid = 128;

    private readonly Dictionary<(Picture, int, int, int), (byte[] Alphas, int Stride)> _alphas = [];
    private readonly Dictionary<(Picture, int, int, int), Rect?> _shapes = [];

    /// <summary>The share of an area on the stage that a drawn image hides.</summary>
    public float ShareHidden(DrawnNode drawn, Rect area)
    {
        // A picture that shows in part, such as the fill of a bar, is left out; the ground of the bar counts.
        if (drawn.Node is not Image { ShowsPicture: true, Picture: { } picture } image || image.FillAmount < 1)
        {
            return 0;
        }

        var opacity = drawn.Alpha * image.Tint.A / 255;
        var shown = area.Intersect(drawn.Visible).Intersect(image.WorldBounds.Inflate(picture.Bleed));
        if (shown.Size.X <= 0 || shown.Size.Y <= 0 || opacity * 255 < Hiding)
        {
            return 0;
        }

        var drawnArea = image.DrawnArea;
        var (width, height) = (Pixels(drawnArea.Size.X), Pixels(drawnArea.Size.Y));
        var (alphas, stride) = AlphasOf(picture, width, height, drawnArea.Size);
        var (hidden, all) = (0, 0);
        for (var y = area.Min.Y + (Step / 2); y < area.Max.Y; y += Step)
        {
            for (var x = area.Min.X + (Step / 2); x < area.Max.X; x += Step)
            {
                all++;
                if (!shown.Contains(new(x, y)))
                {
                    continue;
                }

                // Pictures are painted with y down.
                var local = image.ToLocal(new(x, y));
                var column = (int)((local.X - drawnArea.Min.X) / drawnArea.Size.X * width);
                var row = (int)((drawnArea.Max.Y - local.Y) / drawnArea.Size.Y * height);
                if (column >= 0 && column < width && row >= 0 && row < height && alphas[(row * stride) + column] * opacity >= Hiding)
                {
                    hidden++;
                }
            }
        }

        return all == 0 ? 0 : (float)hidden / all;
    }

    /// <summary>
    /// Where a drawn image's picture is solid, as a rectangle on the stage: a panel without its shadow, a portrait without
    /// the empty margin of its picture. Null when nothing of it is solid or it shows only in part.
    /// </summary>
    public Rect? SolidArea(DrawnNode drawn)
    {
        if (drawn.Node is not Image { ShowsPicture: true, Picture: { } picture } image || image.FillAmount < 1)
        {
            return null;
        }

        var drawnArea = image.DrawnArea;
        var (width, height) = (Pixels(drawnArea.Size.X), Pixels(drawnArea.Size.Y));
        var key = (picture, picture.Version, width, height);
        if (!_shapes.TryGetValue(key, out var shape))
        {
            var (alphas, stride) = AlphasOf(picture, width, height, drawnArea.Size);
            var (left, top, right, bottom) = (width, height, -1, -1);
            for (var row = 0; row < height; row++)
            {
                for (var column = 0; column < width; column++)
                {
                    if (alphas[(row * stride) + column] >= Solid)
                    {
                        (left, top) = (Math.Min(left, column), Math.Min(top, row));
                        (right, bottom) = (Math.Max(right, column), Math.Max(bottom, row));
                    }
                }
            }

            // As shares of the picture, from its lower left corner, since pictures are painted with y down.
            shape = _shapes[key] = right < 0 ? null : new Rect(
                new((float)left / width, 1 - ((bottom + 1f) / height)), new((right + 1f) / width, 1 - ((float)top / height)));
        }

        return shape is { } share
            ? new Rect(drawnArea.Min + (share.Min * drawnArea.Size), drawnArea.Min + (share.Max * drawnArea.Size))
                .Transform(image.WorldMatrix).Intersect(drawn.Visible)
            : null;
    }

    private static int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * PixelsPerUnit));

    private (byte[] Alphas, int Stride) AlphasOf(Picture picture, int width, int height, Vector2 size)
    {
        var key = (picture, picture.Version, width, height);
        if (_alphas.TryGetValue(key, out var known))
        {
            return known;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / size.X, height / size.Y);
            picture.Paint(canvas, size);
        }

        return _alphas[key] = (bitmap.Bytes, bitmap.RowBytes);
    }
}
