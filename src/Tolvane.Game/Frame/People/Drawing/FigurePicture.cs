/*
 * Draws a whole person on a view of 260 by 380 kit units, so one unit is half a pixel at the
 * natural size, with the shadow painted before any layer.
 */
using SkiaSharp;

namespace Tolvane.Game.Frame;

/// <summary>A person from head to foot, facing right, on their shadow.</summary>
internal sealed class FigurePicture(Look look, Pose pose) : PersonPicture(look, pose)
{
    public static readonly Vector2 Size = new(130, 190);

    private static readonly Color ShadowColor = Color.Hex(0x22304A).WithAlpha(0.15f);
    /// <summary>
    /// Its lower edge at 386 lies 6 units below the view's.
    /// </summary>
    private static readonly SKRect Shadow = new(62, 362, 204, 386);

    public override Vector2 NaturalSize => Size;

    public override float Bleed => 6;

    protected override SKRect View => SKRect.Create(2 * Size.X, 2 * Size.Y);

    protected override void SetScene(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = ShadowColor;
        canvas.DrawOval(Shadow, paint);
    }
}
