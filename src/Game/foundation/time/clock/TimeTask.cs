namespace Quorvath.TimeManager;

/// <summary>A one-shot real-time timer of any length.</summary>
public sealed class TimeTask
{
    const long LongestLegInMilliseconds = int.MaxValue;

    readonly ITimer timer;
    long millisecondsLeft;
    volatile bool revoked;

    public TimeTask(long milliseconds)
    {
        millisecondsLeft = milliseconds;
        timer = Device.Clock.CreateTimer(OnElapsed, null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        StartLeg();
    }

    /// <summary>Raised once, on a timer thread.</summary>
    public event EventHandler? taskComplete;

    public void Revoke()
    {
        revoked = true;
        timer.Dispose();
    }

    void StartLeg()
    {
        var leg = Math.Min(millisecondsLeft, LongestLegInMilliseconds);
        millisecondsLeft -= leg;
        timer.Change(TimeSpan.FromMilliseconds(leg), Timeout.InfiniteTimeSpan);
    }

    void OnElapsed(object? state)
    {
        if (revoked)
            return;
        if (millisecondsLeft > 0)
        {
            StartLeg();
            return;
        }
        timer.Dispose();
        taskComplete?.Invoke(this, EventArgs.Empty);
    }
}
