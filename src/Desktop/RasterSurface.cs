/*
 * Gives Skia a canvas over the window surface that SDL owns. BeginFrame fetches that surface each
 * frame and calls Attach when its memory or size has changed. Once the caller has drawn, Present
 * converts the staging bitmap, if there is one, and shows the result.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Paints on the processor, straight into the window's own pixels where their format allows it.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SKBitmap? _staging;
    private SDL_Surface _target;

    public SKCanvas? BeginFrame(out SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            size = default;
            return null;
        }

        size = new SKSizeI(target->w, target->h);
        // The stored copy starts zeroed, so the first frame attaches as well.
        if (target->pixels != _target.pixels || target->w != _target.w || target->h != _target.h)
        {
            Attach(*target);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        if (_staging is not null)
        {
            SDL_ConvertPixels(_target.w, _target.h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, _staging.GetPixels(), _staging.RowBytes,
                _target.format, _target.pixels, _target.pitch);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _staging?.Dispose();
    }

    private void Attach(SDL_Surface target)
    {
        Dispose();
        _target = target;
        var info = new SKImageInfo(target.w, target.h, SKColorType.Bgra8888, SKAlphaType.Premul);
        // On a little-endian machine both formats lie in memory as B, G, R and a fourth byte, just
        // like Bgra8888, so Skia can draw on them directly. Other formats need the staging bitmap.
        var isDirect = target.format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        _staging = isDirect ? null : new SKBitmap(info);
        // The window's rows may be padded, so its pitch is passed on rather than four bytes times
        // the width.
        _surface = SKSurface.Create(info, _staging?.GetPixels() ?? target.pixels, _staging?.RowBytes ?? target.pitch);
    }
}
