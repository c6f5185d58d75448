using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>Gives the window the game's own icon, drawn from its art, for the title bar and the task bar.</summary>
static unsafe class WindowIcon
{
    public const string Picture = "startup/icon";

    public static void Set(SDL_Window* window)
    {
        using var pixels = SKBitmap.Decode(
            Sprite.Get(Picture).ToPng(),
            new SKImageInfo(256, 256, SKColorType.Bgra8888, SKAlphaType.Unpremul)
        );
        if (pixels is null)
            return;
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width,
            pixels.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        if (icon is null || !SDL_SetWindowIcon(window, icon))
            Log.Warning($"The window has no icon: {SDL_GetError()}");
        SDL_DestroySurface(icon);
    }
}
