using System.Diagnostics;

namespace Sprillholm.Workbench;

/// <summary>
/// Waits on what the wall clock paces: another thread, a server, another process. On a busy machine that can take any
/// time, so such a wait has no deadline of its own, only a limit that a hang alone reaches.
/// </summary>
public static class WallClock
{
    public static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(2);

    /// <summary>Looks again every few milliseconds until the condition holds.</summary>
    public static void WaitUntil(Func<bool> condition, Func<string> complaint)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            if (waited.Elapsed > HangLimit)
                throw new TimeoutException($"After {HangLimit.TotalMinutes:0} minutes, {complaint()}.");
    }
}
