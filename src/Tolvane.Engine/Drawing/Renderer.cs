using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Draws a stage onto a canvas, on the CPU or through GL alike.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Color Letterbox = Color.Hex(0x22304A);

    private readonly Painter _painter = new();
    private readonly LayerList _layers = new();

    /// <summary>The <see cref="RasterAllowance"/> for frames that follow each other on a display.</summary>
    public static TimeSpan LiveAllowance { get; } = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// How long a frame may spend on turning new pictures into pixels, before those that are still fading in are left for the
    /// next one. That spreads the cost of a popup over its first, faint frames. Unless it is set, every frame is complete.
    /// </summary>
    public TimeSpan RasterAllowance { get; set; } = TimeSpan.MaxValue;

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        stage.ScreenSize = viewport.PixelSize;
        canvas.Clear(Letterbox);
        _painter.BeginFrame(canvas, viewport, RasterAllowance);
        using (_painter.Mask(new Rect(new(-Stage.Width / 2, -Stage.Height / 2), new(Stage.Width / 2, Stage.Height / 2))))
        {
            foreach (var layer in _layers.Collect(stage.Root))
            {
                DrawTree(layer, layer.WorldMatrix * viewport.ToPixels, AlphaOf(layer.Parent));
            }
        }

        _painter.EndFrame(viewport);
    }

    public void Dispose() => _painter.Dispose();

    private static float AlphaOf(Node? node) => node is null ? 1 : node.Alpha * AlphaOf(node.Parent);

    private void DrawTree(Node node, in Matrix3x2 matrix, float parentAlpha)
    {
        var alpha = parentAlpha * Math.Min(1, node.Alpha);
        _painter.Matrix = matrix;
        _painter.Alpha = alpha;
        if (alpha <= 0 || (node.Masks && !_painter.IsVisible(node.Bounds)))
        {
            return;
        }

        try
        {
            node.Draw(_painter);
        }
        catch (Exception error)
        {
            // Hidden, or it would fail again in every frame.
            node.Alpha = 0;
            Stage.Report(error);
        }

        if (node.Masks)
        {
            _painter.Matrix = matrix;
            using var mask = _painter.Mask(node.Bounds);
            DrawChildren(node, matrix, alpha);
        }
        else
        {
            DrawChildren(node, matrix, alpha);
        }
    }

    private void DrawChildren(Node node, in Matrix3x2 matrix, float alpha)
    {
        foreach (var child in node.ChildList)
        {
            if (child.Active && child is not Canvas)
            {
                DrawTree(child, child.LocalMatrix * matrix, alpha);
            }
        }
    }
}
