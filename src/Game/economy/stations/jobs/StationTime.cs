namespace Sprillholm;

/// <summary>How the stations write a length of time.</summary>
public static class StationTime
{
    /// <summary>"1H:30M" from an hour upwards and "45:00" below. Whole days are left out.</summary>
    public static string Format(TimeSpan duration) =>
        duration.TotalHours >= 1
            ? $"{duration.Hours}H:{duration.Minutes:00}M"
            : $"{duration.Minutes}:{duration.Seconds:00}";
}
