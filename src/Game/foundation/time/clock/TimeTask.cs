/*
 * Splits a delay into timer legs of at most int.MaxValue milliseconds, about 24.8 days. At the end
 * of each leg OnElapsed compares the time since construction with the full length, then either
 * starts another leg or raises taskComplete.
 */
namespace Quorvath.TimeManager;

/// <summary>A one-shot real-time timer of any length.</summary>
public sealed class TimeTask
{
    static readonly TimeSpan LongestLeg = TimeSpan.FromMilliseconds(int.MaxValue);

    readonly long started = Device.Clock.GetTimestamp();
    readonly TimeSpan length;
    readonly ITimer timer;
    volatile bool revoked;

    public TimeTask(long milliseconds)
    {
        length = TimeSpan.FromMilliseconds(milliseconds);
        // Created idle, so that the timer field is assigned before a callback can use it.
        timer = Device.Clock.CreateTimer(OnElapsed, null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        StartLeg(length);
    }

    /// <summary>Raised once, on a timer thread.</summary>
    public event EventHandler? taskComplete;

    public void Revoke()
    {
        revoked = true;
        timer.Dispose();
    }

    void StartLeg(TimeSpan left) => timer.Change(left < LongestLeg ? left : LongestLeg, Timeout.InfiniteTimeSpan);

    void OnElapsed(object? state)
    {
        if (revoked)
            return;
        // Measured from the start, so timing errors of single legs do not add up: of 30 days,
        // about 5.1 are left after the first leg.
        var left = length - Device.Clock.GetElapsedTime(started);
        if (left > TimeSpan.Zero)
        {
            StartLeg(left);
            return;
        }
        timer.Dispose();
        taskComplete?.Invoke(this, EventArgs.Empty);
    }
}
