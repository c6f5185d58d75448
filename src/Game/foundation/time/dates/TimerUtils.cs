namespace Sprillholm;

/// <summary>Compares stored times with the game clock, and words what is left of them.</summary>
public static class TimerUtils
{
    public static bool TimeHasPassed(DateTime targetTime) => targetTime <= NTimeManager.CurrentTime;

    public static TimeSpan TimeUntil(DateTime targetTime) => targetTime - NTimeManager.CurrentTime;

    /// <summary>Despite its name, the share that has elapsed: 0 at the start, 100 at the end, not clamped.</summary>
    public static double GetPercentageRemainingTime(DateTime startDate, DateTime endDate) =>
        (NTimeManager.CurrentTime - startDate) / (endDate - startDate) * 100;

    /// <summary>The two largest units, as in "2d 3h"; empty under a second. The format is the key of a number format.</summary>
    public static string GetRaminingTimeForSpan(TimeSpan left, string? format = null)
    {
        if (left.TotalSeconds < 1)
            return "";
        var numberFormat = string.IsNullOrEmpty(format) ? null : Localization.Get(format);
        var separator = Localization.Get(left.Days > 0 ? "General_SeparatorJapan" : "General_Separator");
        return Localization.Get("General_TimerPrefix")
            + left switch
            {
                { Days: > 0 } => Part(left.Days, "General_ShortDays")
                    + separator
                    + Part(left.Hours, "General_ShortHours")
                    + Localization.Get("General_SeparatorBlank"),
                { Hours: > 0 } => Part(left.Hours, "General_ShortHours")
                    + separator
                    + Part(left.Minutes, "General_ShortMinutes"),
                _ => Part(left.Minutes, "General_ShortMinutes")
                    + separator
                    + Part(left.Seconds, "General_ShortSeconds"),
            };

        string Part(int number, string unitKey) =>
            number.ToString(numberFormat, StoreCulture.Culture) + Localization.Get(unitKey);
    }
}
