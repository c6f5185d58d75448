namespace Sprillholm;

/// <summary>Compares stored times with the game clock, and words what is left of them.</summary>
public static class TimerUtils
{
    public static bool TimeHasPassed(DateTime targetTime) => targetTime <= NTimeManager.CurrentTime;

    public static TimeSpan TimeUntil(DateTime targetTime) => targetTime - NTimeManager.CurrentTime;

    /// <summary>
    /// A due date brought back to the latest it can be, now plus its own period, should it lie further ahead: such a date
    /// was set while the clock ran ahead, and would keep the player waiting for as long as the clock had been wrong.
    /// </summary>
    public static void BringWithin(PersistentVariable<DateTime> due, TimeSpan period) =>
        BringWithin(due, NTimeManager.CurrentTime + period);

    /// <summary>The same for a date that falls due at a midnight: no later than the next one.</summary>
    public static void BringWithinToday(PersistentVariable<DateTime> due) =>
        BringWithin(due, NTimeManager.Today.AddDays(1));

    // The last date of all is no clock's time: it stands for never.
    static void BringWithin(PersistentVariable<DateTime> due, DateTime latest)
    {
        if (due.Value <= latest || due.Value == DateTime.MaxValue)
            return;
        Log.Warning($"{due.Name} was due on {due.Value:u}, as the clock was set then; now it is due on {latest:u}.");
        due.Value = latest;
    }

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
