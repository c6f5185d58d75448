using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IPresenter
{
    public const int StencilBits = 8;

    // The graphics context's textures, those that it keeps for its next drawings among them: a software driver holds
    // every texture in the game's own memory, and a larger store filled up with pages and surfaces that nothing used.
    const long CacheBytes = 16 << 20;
    SKSurface? surface;
    Int2 surfaceSize;

    public TimeSpan LastHandOver { get; private set; }

    public static GlPresenter? TryCreate(SDL_Window* window, bool waitsForMonitor)
    {
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // Under GLX every name gets an address, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        gpu.SetResourceCacheLimit(CacheBytes);
        Renderer.Gpu = gpu;
        return new(window, context, gpu);
    }

    public void Present(Int2 size, (Int2 Corner, Int2 Size) area)
    {
        if (surface is null || surfaceSize != size)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                size.X,
                size.Y,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat())
            );
            (surface, surfaceSize) = (
                SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888),
                size
            );
        }
        Letterbox.Draw(surface.Canvas, area);
        var handing = Stopwatch.GetTimestamp();
        // The picture is drawn and nothing of the game's is read any more: a driver or a display may hold this up.
        using (StopRequest.WaitOnSystem())
        {
            gpu.Flush();
            SDL_GL_SwapWindow(window);
        }
        LastHandOver = Stopwatch.GetElapsedTime(handing);
    }

    public void Dispose()
    {
        Renderer.Release();
        Renderer.Gpu = null;
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
