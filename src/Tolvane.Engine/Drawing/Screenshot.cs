using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Pictures of the stage as it is.</summary>
public static class Screenshot
{
    /// <summary>A PNG whose longer side has that many pixels.</summary>
    public static byte[] Take(Stage stage, int size)
    {
        var viewport = new Viewport((int)(size * Stage.Width / Stage.Height), size);
        var screenSize = stage.ScreenSize;
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        renderer.Draw(stage, surface.Canvas, viewport);
        stage.ScreenSize = screenSize;
        return ToPng(surface);
    }

    internal static byte[] ToPng(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
