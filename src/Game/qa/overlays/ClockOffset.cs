namespace Sprillholm;

/// <summary>Shifts the game clock by what a tester typed.</summary>
public static class ClockOffset
{
    const double MostDays = 365_000;

    /// <summary>Refuses a shift that would run the clock off the calendar, where every reading of it would fail.</summary>
    public static bool TrySet(int days, int hours)
    {
        if (Math.Abs(days + hours / 24.0) > MostDays)
            return false;
        NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours(days * 24L + hours));
        return true;
    }
}
