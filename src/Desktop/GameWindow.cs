using System.Globalization;
using System.Reflection;
using SDL;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>The desktop as the game's device.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    public const string Title = "Sprillholm";

    readonly Dictionary<CursorShape, nint> cursors = [];
    readonly IPresenter presenter;
    readonly WindowEvents events;
    readonly SDL_Window* window;

    public GameWindow(Int2 size, bool waitsForMonitor = true)
    {
        NativeHeap.ReturnLargeBlocks();
        Drawings.WarmUp();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
        window = Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (GlPresenter.TryCreate(window, waitsForMonitor) is { } accelerated)
            presenter = accelerated;
        else
        {
            SDL_DestroyWindow(window);
            window = Open(size, 0);
            presenter = window is null
                ? throw new StartupException($"The window did not open: {SDL_GetError()}")
                : new CpuPresenter(window);
        }
        KeepAspectOf(size);
        SDL_SetWindowMinimumSize(window, 320, 320 * size.Y / size.X);
        SDL_ShowWindow(window);
        events = new(window);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    // Read before the game installs the culture that its saves are written in.
    public CultureInfo Locale { get; } = CultureInfo.CurrentUICulture;

    public float BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? -1 : percent / 100f;
        }
    }

    Int2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public AppOptions OptionsFor(string profile) =>
        new(this, Path.GetFullPath(profile))
        {
            Assemblies = [Assembly.Load("Sprillholm.Game")],
            ScreenSize = PixelSize,
        };

    public void PumpEvents()
    {
        Screen.Size = PixelSize;
        events.Pump();
    }

    public void Draw() => presenter.Present(Screen.Size);

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The system could not open a link: {SDL_GetError()}");
    }

    public void ShowCursor(CursorShape shape)
    {
        if (!cursors.TryGetValue(shape, out var cursor))
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(
                shape switch
                {
                    CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                    CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                    _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
                }
            );
        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public void SetTextInput(bool wanted) => _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void ResizeWindow(Int2 size)
    {
        var density = SDL_GetWindowPixelDensity(window);
        KeepAspectOf(size);
        SDL_SetWindowSize(window, (int)(size.X / density), (int)(size.Y / density));
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Open(Int2 size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlPresenter.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        return SDL_CreateWindow(
            Title,
            size.X,
            size.Y,
            flags
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
    }

    void KeepAspectOf(Int2 size) => SDL_SetWindowAspectRatio(window, (float)size.X / size.Y, (float)size.X / size.Y);
}
