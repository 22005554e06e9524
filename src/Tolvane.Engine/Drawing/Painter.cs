using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>What a node draws with. Rectangles are in the node's own space; opacity and masks are already in force.</summary>
public sealed class Painter : IDisposable
{
    private const float MostPixelsToEnlarge = 400 * 400;
    private const float LeastPanelArea = 400 * 400;

    private readonly RasterCache _cache = new();
    private readonly SKPaint _paint = new();
    private SKCanvas? _canvas;

    /// <summary>From the node's space to pixels. A node may change it to draw a piece of itself elsewhere.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>The node's opacity, with that of everything above it.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelScale { get; private set; }

    internal Rect VisiblePixels { get; private set; }

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No frame is being drawn.");

    public bool IsVisible(Rect area) => area.Transform(Matrix).Overlaps(VisiblePixels);

    public void Draw(Picture picture, Rect area) => Draw(picture, area, Color.White);

    /// <summary>Draws a picture stretched over a rectangle, its colours multiplied by a tint.</summary>
    public void Draw(Picture picture, Rect area, Color tint)
    {
        var size = area.Size;
        if (picture is SolidPicture)
        {
            Fill(area, tint);
            return;
        }

        if (size.X <= 0 || size.Y <= 0 || !IsVisible(area.Inflate(picture.Bleed)))
        {
            return;
        }

        var matrix = Matrix;
        var isPlain = matrix is { M12: 0, M21: 0 }
            && IsNear(Math.Abs(matrix.M11), PixelScale) && IsNear(-matrix.M22, PixelScale);

        // Scaled and turned pictures reuse the pixels of their resting size, so an animation rasterises nothing.
        var zoom = new Vector2(matrix.M21, matrix.M22).Length() / PixelScale;
        var scale = zoom > 1.55f && size.X * size.Y < MostPixelsToEnlarge ? 2 * PixelScale : PixelScale;
        var isMirrored = isPlain && matrix.M11 < 0;
        var (width, height) = (Pixels(size.X * scale), Pixels(size.Y * scale));

        // A large panel is drawn from the smallest one of its look: its corners, with what lies between them stretched.
        var isPanel = size.X * size.Y >= LeastPanelArea && Math.Min(size.X, size.Y) > 3 * picture.Rim;
        var key = new RasterCache.Key(picture, width, height, tint with { A = 255 }, isMirrored);
        if (isPanel)
        {
            var least = 2 * Pixels(picture.Rim * scale) + 1;
            key = key with { Width = least, Height = least };
        }

        if (_cache.Get(key, isPanel ? new(key.Width / scale) : size, scale, mayWait: Alpha < 1) is not { } image)
        {
            return;
        }

        var margin = (image.Width - key.Width) / 2;
        var target = SKRect.Create(-margin, -margin, width + 2 * margin, height + 2 * margin);
        _paint.Color = Color.White.WithAlpha(Alpha * tint.A / 255);
        if (isPlain)
        {
            var corner = area.Transform(matrix).Min;
            target.Offset(Snap(corner.X), Snap(corner.Y));
            Copy(image, target, isPanel, SKFilterMode.Nearest);
            return;
        }

        var canvas = BeginVectors();
        canvas.Translate(area.Min.X, area.Max.Y);
        canvas.Scale(size.X / width, -size.Y / height);
        Copy(image, target, isPanel, SKFilterMode.Linear);
        EndVectors();
    }

    public void Fill(Rect area, Color color)
    {
        if (IsVisible(area))
        {
            _paint.Color = color.WithAlpha(Alpha * color.A / 255);
            BeginVectors().DrawRect(area.Min.X, area.Min.Y, area.Size.X, area.Size.Y, _paint);
            EndVectors();
        }
    }

    /// <summary>The canvas itself, in the node's space, for shapes that change every frame. Slower than a picture.</summary>
    public SKCanvas BeginVectors()
    {
        var matrix = Matrix;
        Canvas.Save();
        Canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return Canvas;
    }

    public void EndVectors() => Canvas.Restore();

    /// <summary>Cuts drawing off at a rectangle until the result is disposed.</summary>
    public MaskScope Mask(Rect area)
    {
        var scope = new MaskScope(this, VisiblePixels);
        var pixels = area.Transform(Matrix);
        VisiblePixels = VisiblePixels.Intersect(pixels);
        Canvas.Save();
        Canvas.ClipRect(new SKRect(Snap(pixels.Min.X), Snap(pixels.Min.Y), Snap(pixels.Max.X), Snap(pixels.Max.Y)));
        return scope;
    }

    public void Dispose()
    {
        _cache.Dispose();
        _paint.Dispose();
    }

    internal void BeginFrame(SKCanvas canvas, Viewport viewport, TimeSpan rasterAllowance)
    {
        _cache.BeginFrame(rasterAllowance);
        _canvas = canvas;
        PixelScale = viewport.PixelScale;
        Matrix = viewport.ToPixels;
        VisiblePixels = new(Vector2.Zero, viewport.PixelSize);
    }

    internal void EndFrame(Viewport viewport)
    {
        _canvas = null;
        _cache.EndFrame((long)(Stage.Width * Stage.Height * viewport.PixelScale * viewport.PixelScale));
    }

    private static bool IsNear(float a, float b) => Math.Abs(a - b) < b * 0.001f;

    private static float Snap(float pixel) => MathF.Floor(pixel + 0.51f);

    // Rounded up, so that tiles laid edge to edge leave no gap.
    private static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    private void Copy(SKImage image, SKRect target, bool stretchesMiddle, SKFilterMode filter)
    {
        if (stretchesMiddle)
        {
            Canvas.DrawImageNinePatch(image, SKRectI.Create(image.Width / 2, image.Height / 2, 1, 1), target, filter, _paint);
        }
        else
        {
            Canvas.DrawImage(image, target.Left, target.Top, new SKSamplingOptions(filter), _paint);
        }
    }

    /// <summary>Lifts a mask when disposed.</summary>
    public readonly struct MaskScope(Painter painter, Rect visibleBefore) : IDisposable
    {
        public void Dispose()
        {
            painter.Canvas.Restore();
            painter.VisiblePixels = visibleBefore;
        }
    }
}
