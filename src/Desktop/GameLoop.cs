/*
 * Runs the game from its opening to its close on the calling thread. Play opens the game and shows
 * one picture before it opens the sound, then hands over to RunFrames. There a clock is compared
 * with the game time already played: a late loop steps without drawing, an early one sleeps.
 * Quitting or a stop request ends the loop between frames.
 */
using System.Diagnostics;

namespace Sprillholm.Desktop;

/// <summary>Sixty updates a second whatever the monitor, since several of the game's rules count frames.</summary>
public static class GameLoop
{
    public const string FirstPictureNote = "The first picture is on screen.";
    public const string FirstSecondsNote = "The slowest frame of the five seconds after the first picture took";
    const double FrameSeconds = 1 / 60.0;

    // A slow computer drops pictures to keep the updates coming, but only so many.
    const int MostUndrawn = 3;

    public static void Play(GameWindow window, AppOptions options)
    {
        Log.Written += ShowError;
        StopRequest.Listen();
        App.Open(options);
        App.Launch();
        App.Step(FrameSeconds, window.Draw);
        Log.Info(FirstPictureNote);
        var firstSeconds = new FirstSeconds();
        using var sound = SoundOutput.TryOpen();
        try
        {
            RunFrames(window, firstSeconds);
        }
        finally
        {
            // Runs even when a frame throws. Closing is announced first, so that a stop request's
            // watchdog does not save beside App.Close.
            StopRequest.BeginClosing();
            App.Close();
            StopRequest.EndClosing();
        }
    }

    static void RunFrames(GameWindow window, FirstSeconds firstSeconds)
    {
        var (clock, played, draw) = (Stopwatch.StartNew(), 0.0, (Action)window.Draw);
        var doorbell = new Doorbell(App.Options.ProfileFolder);
        while (!App.IsQuitting && !StopRequest.IsMade)
        {
            window.PumpEvents();
            if (doorbell.HasRung())
                window.BringToFront();
            var owed = clock.Elapsed.TotalSeconds - played;
            // Six frames behind, three are stepped undrawn and the drawn step takes the other
            // three as one long step. At four and a half, the three leave one and a half, so the
            // drawn step is of normal length.
            for (
                var undrawn = 0;
                undrawn < MostUndrawn && owed >= 2 * FrameSeconds && !StopRequest.IsMade;
                undrawn++, owed -= FrameSeconds, played += FrameSeconds
            )
                App.Step(FrameSeconds);
            var seconds = owed >= 2 * FrameSeconds ? owed : FrameSeconds;
            App.Step(seconds, App.IsPaused ? null : draw);
            firstSeconds.EndFrame();
            played += seconds;
            // Sleeps until one frame is owed again.
            var early = played + FrameSeconds - clock.Elapsed.TotalSeconds;
            if (early > 0)
                using (StopRequest.WaitOnSystem())
                    SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));
            firstSeconds.BeginFrame();
        }
    }

    static void ShowError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
