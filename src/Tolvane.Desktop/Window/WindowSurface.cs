using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>A hidden SDL window together with one way of drawing into it.</summary>
internal abstract unsafe class WindowSurface(SDL_WindowFlags flags) : IDisposable
{
    private const SDL_WindowFlags CommonFlags = SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>Null when the system refused such a window.</summary>
    public SDL_Window* Window { get; } = SDL_CreateWindow(GameWindow.Title, 1, 1, CommonFlags | flags);

    public abstract string Name { get; }

    /// <summary>The canvas for the next frame, at the window's present size; null while there is nothing to draw on.</summary>
    public abstract SKCanvas? BeginFrame(out Viewport viewport);

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(Window);
}
