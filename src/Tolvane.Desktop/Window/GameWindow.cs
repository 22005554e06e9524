using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>The game's portrait window. It stays hidden until the game is ready to draw.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tolvane Inc";

    private const float PreferredHeight = 960;
    private const float LeastHeight = 400;
    private const float MostOfScreen = 0.92f;
    private const int IconPixels = 128;
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly WindowSurface _surface;
    private readonly Renderer _renderer = new() { RasterAllowance = Renderer.LiveAllowance };
    private Viewport _viewport = new(1, 1);

    /// <exception cref="LaunchException">There is no display, or none for that renderer.</exception>
    public GameWindow(RendererChoice renderer)
    {
        StartVideo();
        _surface = renderer switch
        {
            RendererChoice.Cpu => new CpuSurface(),
            RendererChoice.Gl => GlSurface.TryCreate(needsHardware: false)
                ?? throw new LaunchException("OpenGL does not work on this display. Try --renderer cpu."),
            _ => GlSurface.TryCreate(needsHardware: true) ?? (WindowSurface)new CpuSurface(),
        };
        if (Handle is null)
        {
            throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        }

        FitToScreen();
    }

    public string RendererName => _surface.Name;

    public Attention Attention => SDL_GetWindowFlags(Handle) switch
    {
        var flags when (flags & OutOfSight) != 0 => Attention.Hidden,
        var flags when (flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0 => Attention.Focused,
        _ => Attention.Unfocused,
    };

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
        }
    }

    private SDL_Window* Handle => _surface.Window;

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Where on the stage a point of the window lies.</summary>
    public Vector2 ToStage(float x, float y) => _viewport.ToStage(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>Draws a frame and returns how long that took, without the wait for the display.</summary>
    public TimeSpan Draw(Stage stage)
    {
        var start = Stopwatch.GetTimestamp();
        if (_surface.BeginFrame(out var viewport) is not { } canvas)
        {
            return TimeSpan.Zero;
        }

        _viewport = viewport;
        _renderer.Draw(stage, canvas, viewport);
        var cost = Stopwatch.GetElapsedTime(start);
        _surface.Present();
        return cost;
    }

    /// <summary>Sets the icon as soon as it is parsed; the first SVG takes too long for the first frame to wait for it.</summary>
    public void LoadIcon(Stage stage) => Task.Run(() =>
    {
        var icon = Pictures.Load("Icons/window");
        icon.Prepare();
        stage.Post(() => SetIcon(icon));
    });

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, "tolvane-inc");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A window manager that focuses on click grabs each press and then replays it to the window. SDL takes the
        // press from XInput2 and once more from the replay, so a tap whose release comes with it counts twice. The
        // mouse is all the game reads, and the X server's plain events carry all of it.
        SDL_SetHint(X11InputExtensionHint, "0");

        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Or SDL would try Wayland, which complains aloud, and then take over the bare console.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("There is no display to open a window on. Start the game from a desktop.");
        }

        // These take pixels directly, which is several times cheaper than by way of a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private static int WidthFor(float height) => (int)MathF.Round(height * Stage.Width / Stage.Height);

    private void FitToScreen()
    {
        // Some systems count window sizes in pixels and others in points; this is the scale that is left to us.
        var scale = SDL_GetWindowDisplayScale(Handle) / SDL_GetWindowPixelDensity(Handle);
        var height = PreferredHeight * scale;
        SDL_Rect screen;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &screen))
        {
            height = Math.Min(height, MostOfScreen * Math.Min(screen.h, screen.w * Stage.Height / Stage.Width));
        }

        SDL_SetWindowSize(Handle, WidthFor(height), (int)height);
        SDL_SetWindowMinimumSize(Handle, WidthFor(LeastHeight), (int)LeastHeight);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void SetIcon(Picture picture)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, new Vector2(IconPixels));
        var icon = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
