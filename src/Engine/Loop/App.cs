using System.Reflection;

namespace Sprillholm.Engine;

/// <summary>The running game, as a host drives it: open, launch, step, close.</summary>
public static class App
{
    static ProfileFiles? profile;
    static float untilFixedStep;
    static (string Folder, IReadOnlyList<Assembly> Assemblies, Task<PreferencesRead> Reading)? opening;

    public static AppOptions Options { get; private set; } = null!;
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static bool HasFocus { get; private set; } = true;
    public static bool IsPaused { get; private set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>
    /// Takes a profile folder for this game ahead of <see cref="Open"/>, so that a host can refuse to start before it
    /// shows anything. Throws a <see cref="StartupException"/> when the folder is in use or cannot be written.
    /// </summary>
    public static void Claim(string profileFolder) => profile ??= new(profileFolder);

    /// <summary>
    /// Finds the game's resources and reads and judges the profile's preferences on another thread, for a host that has
    /// a window to open meanwhile, which needs neither: <see cref="Open"/> then takes what was read, when it opens the
    /// same folder with the same assemblies, and waits only for what is not done yet.
    /// </summary>
    public static void StartOpening(string profileFolder, IReadOnlyList<Assembly> assemblies) =>
        opening = (
            profileFolder,
            assemblies,
            Task.Run(() =>
            {
                Registrations.Scan(assemblies);
                return Preferences.Read(profileFolder, Assets.Find<PreferenceCheck>(PreferenceCheck.AssetPath));
            })
        );

    /// <summary>Takes the profile and finds the game's resources, but runs none of the game yet.</summary>
    public static void Open(AppOptions options)
    {
        Options = options;
        Screen.Size = options.ScreenSize;
        if (options.Seed is { } seed)
            Dice.Seed(seed);
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        if (profile?.Folder != options.ProfileFolder)
        {
            profile?.Dispose();
            profile = new(options.ProfileFolder);
        }
        var started = opening;
        opening = null;
        if (
            started is var (folder, assemblies, reading)
            && folder == options.ProfileFolder
            && assemblies.SequenceEqual(options.Assemblies)
        )
            Preferences.Adopt(reading.GetAwaiter().GetResult());
        else
        {
            // A reading begun for another folder still fills the registries and caches that this one fills: it ends
            // first, and what it read or threw goes unused.
            started?.Reading.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
            // Scanned first, so that the game's check of its preference file is known before the file is read.
            Registrations.Scan(options.Assemblies);
            Preferences.Adopt(
                Preferences.Read(options.ProfileFolder, Assets.Find<PreferenceCheck>(PreferenceCheck.AssetPath))
            );
        }
        RasterCache.Open(options.CacheFolder);
    }

    /// <summary>
    /// Runs the start-up hooks around the first scene; or, while the save's place cannot be reached
    /// (<see cref="Preferences.AwaitedPlace"/>), shows the game's scene <see cref="OutOfReachScene"/> and does so once
    /// the save is read.
    /// </summary>
    public static void Launch()
    {
        awaitingSave = Preferences.AwaitedPlace is not null;
        if (!awaitingSave)
            LaunchNow();
        else if (Scenes.CanLoad(OutOfReachScene))
            Scenes.Load(OutOfReachScene);
    }

    /// <summary>The scene that a game shows while its save cannot be reached yet, if it has one.</summary>
    public const string OutOfReachScene = "SaveOutOfReach";

    static bool awaitingSave;

    static void LaunchNow()
    {
        Registrations.RunStartupHooks(StartupPhase.BeforeFirstScene);
        Scenes.LoadFirst();
        Registrations.RunStartupHooks(StartupPhase.AfterFirstScene);
    }

    static void LaunchOnceTheSaveIsRead()
    {
        if (!awaitingSave || !Preferences.TryReachPlace())
            return;
        awaitingSave = false;
        if (Scenes.Named(OutOfReachScene) is { } waiting)
            Scenes.Unload(waiting);
        LaunchNow();
    }

    /// <summary>Plays one frame. A host that shows pictures draws in <paramref name="draw"/>.</summary>
    public static void Step(double seconds, Action? draw = null)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Frame.Advance(seconds);
        LaunchOnceTheSaveIsRead();
        Scenes.Advance();
        Canvas.FitAll();
        Hooks.StartPending();
        MainThread.RunPosted();
        Input.Process();
        RunFixedSteps();
        Hooks.Run(Hook.Update);
        Routine.ResumeDue(Hook.Update);
        Timers.Tick();
        Motion.Tick();
        Animator.Tick();
        Hooks.Run(Hook.LateUpdate);
        SceneObject.DestroyDoomed();
        Layouts.RunNow();
        draw?.Invoke();
        Routine.ResumeDue(Hook.LateUpdate);
        SceneObject.DestroyDoomed();
        Preferences.Tick();
        Scenes.ReturnWhatAnUnloadFreed();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Announce(Hook.FocusChanged, leaving: !focused);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Announce(Hook.PauseChanged, leaving: paused);
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Runs the quit hooks, writes what they stored and lets go of the profile.</summary>
    public static void Close()
    {
        IsQuitting = true;
        Announce(Hook.Quit, leaving: true);
        Abandon();
    }

    /// <summary>
    /// Runs the quit hooks and writes what they stored, for a host whose display has gone and which stops at once
    /// afterwards: what draws is not touched, since letting it go would ask the display that is no longer there.
    /// </summary>
    public static void CloseWithoutDisplay()
    {
        IsQuitting = true;
        Announce(Hook.Quit, leaving: true);
        LetGo(drawing: false);
    }

    /// <summary>Lets go of the profile without a word to the game, as a killed process would.</summary>
    public static void Abandon() => LetGo(drawing: true);

    static void LetGo(bool drawing)
    {
        Preferences.AwaitWrite();
        RasterCache.AwaitWrites();
        if (drawing)
            Renderer.Release();
        profile?.Dispose();
        profile = null;
    }

    static void Announce(Hook hook, bool leaving)
    {
        Hooks.Broadcast(hook);
        if (leaving)
            Preferences.Flush();
    }

    static void RunFixedSteps()
    {
        var delta = Frame.Delta;
        for (untilFixedStep -= delta; untilFixedStep < 0; untilFixedStep += Frame.FixedStep)
        {
            Frame.Delta = Frame.FixedStep;
            Hooks.Run(Hook.FixedStep);
            Physics.Step();
            Routine.ResumeDue(Hook.FixedStep);
        }
        Frame.Delta = delta;
    }
}
