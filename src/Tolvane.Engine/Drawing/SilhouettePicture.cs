/*
 * Paints the source into a layer whose filter turns it white when the layer is merged.
 */
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>The shape of another picture, in plain white.</summary>
public sealed class SilhouettePicture(Picture source) : Picture
{
    public override Vector2 NaturalSize => source.NaturalSize;

    public override float Bleed => source.Bleed;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // SrcIn keeps the source's alpha and replaces its colour, so a half-transparent red pixel
        // becomes half-transparent white.
        using var filter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        var layer = canvas.SaveLayer(paint);
        source.Paint(canvas, size);
        canvas.RestoreToCount(layer);
    }
}
