/*
 * Draws a picture as a grid of three by three slices. Paint runs the whole source once per slice,
 * clipped to the target slice and mapped so that the matching source slice fills it.
 */
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>A picture that stretches in the middle while a border all round keeps its size.</summary>
public sealed class SlicedPicture(Picture source, float border) : Picture
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var natural = source.NaturalSize;
        for (var slice = 0; slice < 9; slice++)
        {
            var from = Slice(natural, slice % 3, slice / 3);
            var to = Slice(size, slice % 3, slice / 3);
            canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            // Corners scale by 1. The source must measure more than two borders each way, since
            // its middle slice is a divisor here.
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            source.Paint(canvas, natural);
            canvas.Restore();
        }
    }

    private SKRect Slice(Vector2 size, int column, int row) =>
        new(Cut(size.X, column), Cut(size.Y, row), Cut(size.X, column + 1), Cut(size.Y, row + 1));

    /// <summary>
    /// With a border of 20, a length of 100 is cut at 0, 20, 80 and 100.
    /// </summary>
    private float Cut(float length, int index) => index switch
    {
        0 => 0,
        1 => border,
        2 => length - border,
        _ => length,
    };
}
