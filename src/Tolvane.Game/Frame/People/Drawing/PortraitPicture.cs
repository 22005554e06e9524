using SkiaSharp;

namespace Tolvane.Game.Frame;

/// <summary>A person down to the hand that holds their prop. The bottom edge is cut straight, to rest on a frame.</summary>
internal sealed class PortraitPicture(Look look) : PersonPicture(look, default)
{
    public override Vector2 NaturalSize => new(240);

    protected override SKRect View => SKRect.Create(-10, -2, 288, 288);

    protected override void SetScene(SKCanvas canvas, SKPaint paint) => canvas.ClipRect(View);
}
