namespace Sprillholm;

/// <summary>Compares stored times with the game clock, and words what is left of them.</summary>
public static class TimerUtils
{
    public static bool TimeHasPassed(DateTime targetTime) => targetTime <= NTimeManager.CurrentTime;

    public static TimeSpan TimeUntil(DateTime targetTime) => targetTime - NTimeManager.CurrentTime;

    /// <summary>Despite its name, the share that has elapsed: 0 at the start, 100 at the end, not clamped.</summary>
    public static double GetPercentageRemainingTime(DateTime startDate, DateTime endDate) =>
        (NTimeManager.CurrentTime - startDate) / (endDate - startDate) * 100;
}
