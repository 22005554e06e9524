using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Another picture, cut to the oval that fits its rectangle.</summary>
public sealed class RoundPicture(Picture source) : Picture
{
    public override Vector2 NaturalSize => source.NaturalSize;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var oval = new SKRoundRect(SKRect.Create(size.X, size.Y), size.X / 2, size.Y / 2);
        canvas.ClipRoundRect(oval, antialias: true);
        source.Paint(canvas, size);
    }
}
