using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sprillholm.Desktop;

/// <summary>Sixty updates a second whatever the monitor, since several of the game's rules count frames.</summary>
public static class GameLoop
{
    public const string FirstPictureNote = "The first picture is on screen.";
    const double FrameSeconds = 1 / 60.0;

    // A slow computer drops pictures to keep the updates coming, but only so many.
    const int MostUndrawn = 3;

    public static void Play(GameWindow window, AppOptions options)
    {
        Log.Written += ShowError;
        App.Open(options);
        App.Launch();
        App.Step(FrameSeconds, window.Draw);
        Log.Info(FirstPictureNote);
        using var sound = SoundOutput.TryOpen();
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        try
        {
            RunFrames(window);
        }
        finally
        {
            App.Close();
        }
    }

    static void RunFrames(GameWindow window)
    {
        var (clock, played, draw) = (Stopwatch.StartNew(), 0.0, (Action)window.Draw);
        var doorbell = new Doorbell(App.Options.ProfileFolder);
        while (!App.IsQuitting)
        {
            window.PumpEvents();
            if (doorbell.HasRung())
                window.BringToFront();
            var owed = clock.Elapsed.TotalSeconds - played;
            for (
                var undrawn = 0;
                undrawn < MostUndrawn && owed >= 2 * FrameSeconds;
                undrawn++, owed -= FrameSeconds, played += FrameSeconds
            )
                App.Step(FrameSeconds);
            var seconds = owed >= 2 * FrameSeconds ? owed : FrameSeconds;
            App.Step(seconds, App.IsPaused ? null : draw);
            played += seconds;
            var early = played + FrameSeconds - clock.Elapsed.TotalSeconds;
            if (early > 0)
                SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                MainThread.Post(App.Quit);
            }
        );

    static void ShowError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
