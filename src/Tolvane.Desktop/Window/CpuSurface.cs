using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels.</summary>
internal sealed unsafe class CpuSurface() : WindowSurface(0)
{
    private SKSurface? _surface;
    private (nint Pixels, Viewport Size) _wrapped;

    // Only for a window whose pixels are laid out in a way that Skia cannot draw into.
    private SDL_Surface* _standIn;

    public override string Name => "the CPU";

    public override SKCanvas? BeginFrame(out Viewport viewport)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
        {
            viewport = default;
            return null;
        }

        viewport = new(target->w, target->h);
        // SDL may replace the window's surface on a resize, so a new address or size means the old
        // wrapping points at stale pixels.
        if (_wrapped != (target->pixels, viewport))
        {
            _wrapped = (target->pixels, viewport);
            Wrap(target);
        }

        return _surface?.Canvas;
    }

    public override void Present()
    {
        if (_standIn is not null)
        {
            SDL_BlitSurface(_standIn, null, SDL_GetWindowSurface(Window), null);
        }

        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    private void Wrap(SDL_Surface* target)
    {
        Release();
        // Bgra8888 matches these two on a little-endian machine, where blue is the lowest byte of
        // each 32-bit pixel.
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            target = _standIn = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        _surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
    }

    private void Release()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_standIn);
        _standIn = null;
    }
}
