using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Plain white, to be tinted. The painter fills it directly and caches nothing.</summary>
internal sealed class SolidPicture : Picture
{
    public override void Paint(SKCanvas canvas, Vector2 size) => canvas.DrawColor(SKColors.White);
}
