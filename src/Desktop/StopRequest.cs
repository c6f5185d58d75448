using System.Runtime.InteropServices;

namespace Sprillholm.Desktop;

/// <summary>
/// Ends the game as a quit does, saved, whichever way the system asks it to stop: its terminal closing (SIGHUP; on
/// Windows, the console window closing), Ctrl+C, Ctrl+\ or Ctrl+Break, and SIGTERM, which a log-out and a service
/// manager send (on Windows, a shutdown). The main thread takes a request after the step that it is playing. A step that
/// takes longer does not hold the stop up: after <see cref="Grace"/> a watchdog ends the game itself, saving first when
/// the main thread is only waiting on the system between the game's steps, as on a display that stopped answering, and
/// otherwise leaving the last save that reached the disk, since the game's state is then half way through a change.
/// </summary>
static class StopRequest
{
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    // For the quit hooks and the last write, once the main thread or the watchdog has begun them.
    static readonly TimeSpan MostClosing = TimeSpan.FromSeconds(3);

    // Where the main thread is. Only the main thread moves it between the first three; only the watchdog takes it, and
    // only from WaitingOnSystem, where nothing of the game's is half done.
    const int InGame = 0;
    const int WaitingOnSystem = 1;
    const int Closing = 2;
    const int TakenOver = 3;
    static int phase;

    static readonly ManualResetEventSlim closed = new();
    static readonly Lock gate = new();
    static volatile string? reason;

    // Kept, since a registration that is collected stops listening.
    static readonly List<PosixSignalRegistration> registrations = [];

    /// <summary>Whether the system has asked the game to stop; the main thread reads it between steps.</summary>
    public static bool IsMade => reason is not null;

    /// <summary>Takes the system's requests from now until the process ends.</summary>
    public static void Listen()
    {
        foreach (
            var (signal, what) in new[]
            {
                (PosixSignal.SIGHUP, "its terminal closed"),
                (PosixSignal.SIGINT, "it was interrupted"),
                (PosixSignal.SIGQUIT, "it was told to quit"),
                (PosixSignal.SIGTERM, "the system asked it to"),
            }
        )
            registrations.Add(
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        context.Cancel = true;
                        Make(what);
                        // On Windows the process ends as soon as the handler of a closing console or a shutdown
                        // returns, whatever it answers: the handler waits for the save.
                        if (OperatingSystem.IsWindows())
                            closed.Wait(Grace + MostClosing);
                    }
                )
            );
    }

    // Asks the main thread to stop, and starts the watchdog that stops the game if it does not.
    static void Make(string why)
    {
        lock (gate)
        {
            if (reason is not null)
                return;
            reason = why;
        }
        new Thread(Watch) { IsBackground = true, Name = "Stop watchdog" }.Start();
    }

    /// <summary>
    /// Marks a call on which the main thread may wait for the system (events, the hand-over of a picture, the pause
    /// between frames), called between the game's steps: the watchdog may save and end the game during it.
    /// </summary>
    public static SystemWait WaitOnSystem()
    {
        Become(WaitingOnSystem);
        return default;
    }

    /// <summary>The main thread's quit hooks and last write begin: the watchdog gives them their time.</summary>
    public static void BeginClosing() => Become(Closing);

    /// <summary>The quit hooks have run and the last write is on the disk.</summary>
    public static void EndClosing() => closed.Set();

    public ref struct SystemWait
    {
        public readonly void Dispose() => Become(InGame);
    }

    // The main thread's moves. Once the watchdog has taken over, the main thread goes no further: the game is saved and
    // ended from there.
    static void Become(int next)
    {
        for (var now = Volatile.Read(ref phase); ; )
        {
            if (now == TakenOver)
                Thread.Sleep(Timeout.Infinite);
            var seen = Interlocked.CompareExchange(ref phase, next, now);
            if (seen == now)
                return;
            now = seen;
        }
    }

    static void Watch()
    {
        if (closed.Wait(Grace))
        {
            LetGo();
            return;
        }
        switch (Interlocked.CompareExchange(ref phase, TakenOver, WaitingOnSystem))
        {
            case WaitingOnSystem:
                SaveHere();
                break;
            case Closing when closed.Wait(MostClosing):
                LetGo();
                break;
            case Closing:
                End(1, "and closing did not finish in time; what reached the disk by then is kept");
                break;
            default:
                // A write that had begun holds a whole copy of the game as it was at the end of a step.
                Preferences.AwaitWriteUnderWay(MostClosing);
                End(
                    1,
                    $"while it was busy, and it did not answer within {Grace.TotalSeconds:0} seconds; "
                        + "the last save that reached the disk is kept"
                );
                break;
        }
    }

    // Saved. What is left is letting go of the window and the sound, which must not hold the stop up either.
    static void LetGo()
    {
        Thread.Sleep(MostClosing);
        End(0, "and it was saved first");
    }

    // The main thread waits in a call to the system, between two steps: the game is whole, and it stays put while the
    // quit hooks run here, since it goes no further once it comes back.
    static void SaveHere()
    {
        try
        {
            App.CloseWithoutDisplay();
        }
        catch (Exception exception)
        {
            End(1, $"and saving failed: {exception}");
        }
        End(0, "while it waited on the system, and it was saved first");
    }

    static void End(int exitCode, string how)
    {
        var message = $"{GameWindow.Title} stopped, since {reason}, {how}.";
        Log.Warning(message);
        Console.Error.WriteLine(message);
        ImmediateExit.Now(exitCode);
    }
}
