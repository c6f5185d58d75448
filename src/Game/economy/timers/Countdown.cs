namespace Sprillholm;

/// <summary>A label that counts down to a saved date, twice a second.</summary>
public abstract class Countdown : Component
{
    protected const float TickSeconds = 0.5f;

    /// <summary>The end date's save variable: its GUID, or "Collection:Name".</summary>
    public string dateSMVariable = "";
    public Label timerDisplay = null!;

    public DateTime TimerDate
    {
        get => SaveManager.GetPersistentVariable(dateSMVariable, DateTime.MinValue);
        set => SaveManager.SetPersistentVariable(dateSMVariable, value);
    }

    protected bool HasEnded => TimerUtils.TimeHasPassed(TimerDate);

    /// <summary>Days and hours as the other countdowns write them, then hours and minutes, then minutes and seconds.</summary>
    public static string Format(TimeSpan left) =>
        left.Days > 0 ? $" {TimerUtils.GetRaminingTimeForSpan(left)}"
        : left.TotalSeconds > 3600 ? $" {left.Hours}H:{left.Minutes:00}M"
        : $" {left.Minutes}:{left.Seconds:00}";

    /// <summary>An end further ahead than the whole wait was set while the clock ran ahead, and is brought back.</summary>
    protected void BringWithin(TimeSpan length)
    {
        var latest = NTimeManager.CurrentTime + length;
        if (TimerDate > latest)
            TimerDate = latest;
    }

    /// <summary>The share of a wait of this length that is over; above 1 once it has ended.</summary>
    public float GetTimerProgress(int timerDurationInMinutes) =>
        (timerDurationInMinutes - (float)TimerUtils.TimeUntil(TimerDate).TotalMinutes) / timerDurationInMinutes;

    protected void ShowTimeLeft()
    {
        var left = TimerUtils.TimeUntil(TimerDate) + TimeSpan.FromSeconds(0.1);
        if (left >= TimeSpan.Zero)
            timerDisplay.Text = Format(left);
    }
}
