/*
 * Draws each frame into a bitmap in ordinary memory, then copies it to the window's own surface
 * for SDL to show. The bitmap is kept between frames and replaced when the window's size changes.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>For a computer without OpenGL.</summary>
sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    SKBitmap? pixels;

    public TimeSpan LastHandOver { get; private set; }

    public void Present(Int2 size, (Int2 Corner, Int2 Size) area)
    {
        if (pixels is null || new Int2(pixels.Width, pixels.Height) != size)
        {
            pixels?.Dispose();
            pixels = new(size.X, size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        }
        using (var canvas = new SKCanvas(pixels))
            Letterbox.Draw(canvas, area);
        var handing = Stopwatch.GetTimestamp();
        // This surface borrows the bitmap's memory, so the bitmap must outlive it. On a
        // little-endian machine both formats order their bytes blue, green, red, and the fourth is
        // ignored here.
        var frame = SDL_CreateSurfaceFrom(
            size.X,
            size.Y,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        using (StopRequest.WaitOnSystem())
            SDL_UpdateWindowSurface(window);
        LastHandOver = Stopwatch.GetElapsedTime(handing);
    }

    public void Dispose() => pixels?.Dispose();
}
