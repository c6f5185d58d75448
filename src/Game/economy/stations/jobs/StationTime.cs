namespace Sprillholm;

/// <summary>How the stations write a length of time.</summary>
public static class StationTime
{
    /// <summary>"2d 3h" from a day upwards, as the other countdowns write it, "1H:30M" from an hour and "45:00" below.</summary>
    public static string Format(TimeSpan duration) =>
        duration.Days > 0 ? TimerUtils.GetRaminingTimeForSpan(duration)
        : duration.TotalHours >= 1 ? $"{duration.Hours}H:{duration.Minutes:00}M"
        : $"{duration.Minutes}:{duration.Seconds:00}";
}
