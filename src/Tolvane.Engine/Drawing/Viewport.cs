namespace Tolvane.Engine;

/// <summary>How the stage fits a surface of pixels: as large as it can be, centred, with bars on two sides.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public Vector2 PixelSize => new(Width, Height);

    public float PixelScale => Math.Min(Width / Stage.Width, Height / Stage.Height);

    public Matrix3x2 ToPixels => new(PixelScale, 0, 0, -PixelScale, Width / 2f, Height / 2f);

    public Vector2 ToStage(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / PixelScale;
}
