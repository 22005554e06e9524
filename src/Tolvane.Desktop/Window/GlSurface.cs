/*
 * Opens an OpenGL window and has Skia draw into its framebuffer. TryCreate builds the chain of
 * window, context, function table and Skia context, and keeps it only if the last link exists and
 * the driver suits the caller. BeginFrame then rewraps the framebuffer whenever the size in pixels
 * changes, and Present flushes Skia's work before the swap.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private const int StencilBits = 8;
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "GDI Generic"];
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _skia;
    private SKSurface? _surface;
    private Viewport _size;

    private GlSurface()
        : base(SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
        {
            // The other fields stay null; TryCreate takes the null _skia as failure and disposes
            // of what was made.
            return;
        }

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Name = $"GL on {Marshal.PtrToStringUTF8(getString(GlRenderer))}";

        // GLX hands out a stub for any name, and Skia crashes on the ones for EGL.
        _functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _skia = _functions is null ? null : GRContext.CreateGl(_functions);
        // Asks that each swap wait for the display's refresh, which paces the frames.
        SDL_GL_SetSwapInterval(1);
    }

    public override string Name { get; } = "GL";

    /// <summary>A GL window, or null when GL does not work here.</summary>
    public static GlSurface? TryCreate(bool needsHardware)
    {
        // Merely loading a software GL, to ask for its name, costs time and a lot of memory.
        if (needsHardware && OperatingSystem.IsLinux() && !GraphicsDevices.Any(Path.Exists))
        {
            return null;
        }

        // SDL reads this attribute when it creates the window, so it must be set before the
        // constructor runs. BeginFrame tells Skia the same number of bits.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var surface = new GlSurface();
        var isSoftware = SoftwareNames.Any(name => surface.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (surface._skia is not null && !(needsHardware && isSoftware))
        {
            return surface;
        }

        surface.Dispose();
        return null;
    }

    public override SKCanvas? BeginFrame(out Viewport viewport)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        viewport = new(width, height);
        if (viewport != _size)
        {
            _size = viewport;
            _surface?.Dispose();
            // Framebuffer 0 is the window's own. GL counts its rows from the bottom, hence the
            // BottomLeft origin below.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public override void Present()
    {
        _skia?.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Skia needs the GL context to free what it holds there, so its objects go before the
        // context, and the window goes last.
        _surface?.Dispose();
        _skia?.Dispose();
        _functions?.Dispose();
        SDL_GL_DestroyContext(_context);
        base.Dispose();
    }
}
