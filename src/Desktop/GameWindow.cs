using System.Globalization;
using System.Reflection;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>The desktop as the game's device.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    public const string Title = "Sprillholm";
    public static readonly Int2 FirstSize = new(1280, 720);

    readonly Dictionary<CursorShape, nint> cursors = [];
    readonly IPresenter presenter;
    readonly WindowEvents events;
    readonly SDL_Window* window;
    WindowPlacement windowed;

    // A canvas of the window's size that keeps no pixels, on which a frame finds whether it repeats the picture shown.
    SKNoDrawCanvas? rehearsal;
    Int2 rehearsalSize;
    (Int2 Size, (Int2 Corner, Int2 Size) Area) drawnFor;

    /// <param name="size">The size of a window that opens centred, when there is no <paramref name="last"/>.</param>
    /// <param name="last">Where the window was when the game last closed; without it, it opens centred.</param>
    public GameWindow(Int2 size, WindowPlacement? last = null, bool waitsForMonitor = true)
    {
        NativeHeap.ReturnLargeBlocks();
        Drawings.WarmUp();
        // The name the desktop groups the window under: a Linux menu entry finds the window by it, as its class.
        SDL_SetAppMetadata(Title, App.Version, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
        DisplayLoss.SaveFirst();
        // Fitted to the screens before the window exists: a size that the display cannot make would stop the start.
        var screens = Screens();
        var smallest = WindowPlacement.Smallest(screens, GameArea.SmallestWindow);
        var placed = screens.Count == 0 ? null : last?.Within(screens, smallest);
        size = placed?.Size ?? WindowPlacement.Fit(size, screens, smallest);
        window = Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (GlPresenter.TryCreate(window, waitsForMonitor) is { } accelerated)
            presenter = accelerated;
        else
        {
            SDL_DestroyWindow(window);
            window = Open(size, 0);
            presenter = window is null ? throw NoWindow() : new CpuPresenter(window);
        }
        SDL_SetWindowMinimumSize(window, smallest.X, smallest.Y);
        windowed = Restore(placed);
        WindowIcon.Set(window);
        SessionEnd.SaveFirst(window);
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

    /// <summary>How to open the window next time: its last size and place out of full screen, and whether it was.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var flags = SDL_GetWindowFlags(window);
            return windowed with
            {
                Maximised = (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0,
                FullScreen = (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0,
            };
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

    /// <summary>Where the game's scenes, assets and start-up hooks are found.</summary>
    public static IReadOnlyList<Assembly> GameAssemblies { get; } = [Assembly.Load("Sprillholm.Game")];

    public AppOptions OptionsFor(string profile) =>
        new(this, Path.GetFullPath(profile))
        {
            Assemblies = GameAssemblies,
            ScreenSize = GameArea.Within(PixelSize).Size,
            CacheFolder = UserCache.Folder,
        };

    public void PumpEvents()
    {
        events.Area = GameArea.Within(PixelSize);
        Screen.Size = events.Area.Size;
        events.Pump();
        if ((SDL_GetWindowFlags(window) & (Fullscreen | Maximised | Minimised)) == 0)
            windowed = Measure(windowed);
    }

    /// <summary>Brings the window in front of the others, and back from the taskbar when it was minimised.</summary>
    public void BringToFront()
    {
        if ((SDL_GetWindowFlags(window) & Minimised) != 0)
            SDL_RestoreWindow(window);
        // Also above a window that the system counts as active while this one keeps the keyboard.
        SDL_SetHint(SDL_HINT_FORCE_RAISEWINDOW, "1");
        SDL_RaiseWindow(window);
    }

    /// <summary>
    /// Draws the frame and presents it, unless it would paint the very picture that the window shows: a software
    /// driver's swap costs most of a resting frame whatever it shows. The window keeps its picture until the game
    /// changes it or the system says anything of the window, such as that it was uncovered or resized.
    /// </summary>
    public void Draw()
    {
        var (size, area) = (PixelSize, events.Area);
        if (rehearsal is null || rehearsalSize != size)
        {
            rehearsal?.Dispose();
            (rehearsal, rehearsalSize) = (new(size.X, size.Y), size);
        }
        LastFrameRepeated =
            !DrawsEveryFrame && Letterbox.Repeats(rehearsal, area) && !events.NeedsDrawing && drawnFor == (size, area);
        if (LastFrameRepeated)
            return;
        presenter.Present(size, area);
        (drawnFor, events.NeedsDrawing) = ((size, area), false);
    }

    /// <summary>Draws and presents every frame, even one that repeats the picture shown: for measuring what that costs.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>Whether the last frame was left undrawn, as the picture that the window shows.</summary>
    public bool LastFrameRepeated { get; private set; }

    /// <summary>The part of the last frame that went to the graphics driver's flush and swap: none for a repeat.</summary>
    public TimeSpan LastHandOver => LastFrameRepeated ? TimeSpan.Zero : presenter.LastHandOver;

    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Log.Warning($"The system could not open a link: {SDL_GetError()}");
        return false;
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
        SDL_SetWindowSize(window, (int)(size.X / density), (int)(size.Y / density));
    }

    public void ReturnFreeMemory()
    {
        // The atlas pages and close-ups hold what the scene that went drew as well as what the next one draws: they are
        // let go, and the next frames draw again only what is shown.
        Renderer.Release();
        // Textures and surfaces that nothing holds, which the graphics context would keep for its next drawings.
        Renderer.Gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        // The collector otherwise keeps its emptied regions for later allocations, and the C heap its freed pages.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    /// <summary>
    /// The collector's emptied regions and the C heap's free pages, once the scene after a change has settled: its
    /// first seconds rasterise, cut tiles and copy pages after the return at the change.
    /// </summary>
    /// <remarks>
    /// The runtime compacts only with every thread of the game's stopped, so the collection holds up this frame; the C
    /// heap is trimmed on another thread, after the finalisers that the collection found have let go of their blocks.
    /// </remarks>
    public void ReturnSettledMemory()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                GC.WaitForPendingFinalizers();
                NativeHeap.Trim();
            },
            null
        );
    }

    public void Dispose()
    {
        rehearsal?.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // The system's reason is for whoever reads the log; the player gets the game's words.
    static StartupException NoWindow()
    {
        Log.Warning($"The system's reason for the missing window: {SDL_GetError()}");
        return new("The window did not open. The log beside your village says what the system answered.");
    }

    const SDL_WindowFlags Fullscreen = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
    const SDL_WindowFlags Maximised = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
    const SDL_WindowFlags Minimised = SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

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

    /// <summary>The usable part of each screen, in the desktop's units.</summary>
    static List<Box> Screens()
    {
        List<Box> screens = [];
        using var displays = SDL_GetDisplays();
        for (var i = 0; displays is not null && i < displays.Count; i++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(displays[i], &area))
                screens.Add(new(area.x, area.y, area.w, area.h));
        }
        return screens;
    }

    WindowPlacement Restore(WindowPlacement? last)
    {
        if (last is null)
        {
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            return Measure(null);
        }
        SDL_SetWindowSize(window, last.Width, last.Height);
        SDL_SetWindowPosition(window, last.X, last.Y);
        if (last.Maximised)
            SDL_MaximizeWindow(window);
        if (last.FullScreen)
            SDL_SetWindowFullscreen(window, true);
        return last with { Maximised = false, FullScreen = false };
    }

    // It is measured in every frame, so a window that has not moved keeps its placement rather than making another.
    WindowPlacement Measure(WindowPlacement? was)
    {
        int x,
            y,
            width,
            height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return was is not null && (was.X, was.Y, was.Width, was.Height) == (x, y, width, height)
            ? was
            : new(x, y, width, height);
    }
}
