/*
 * Exercises a five-second timer and the day's periods from a test scene. SetTimer stores the due
 * time and schedules OnTimeUp, OnStarted schedules it again from the stored text, and OnTimeUp
 * deletes that text so that a finished timer is not scheduled at the next start. The other methods
 * write period data to the log or to the feedback label.
 */
namespace Sprillholm;

/// <summary>Tries the clock's scheduler with a timer that survives a restart, and reads out the day's periods.</summary>
public sealed class TimeTest : Component
{
    const string prefKey = "TIME_MANAGER_TEST";

    public Label feedback = null!;

    static TimeConfiguration Config => NTimeManager.Config;

    public static void GetArrangedInfo() =>
        Config.GetArrangedTimeDay().ForEach(block => Log.Info($"{block.ownerPeriod}"));

    public static void GetCurrentBlock()
    {
        var block = Config.GetCurrentTimePeriod(NTimeManager.CurrentTime);
        Log.Info($"Curernt Block : {block}");
        Log.Info($"Curren Period Name : {Config.GetPeriobByBlockIndex(block)}");
    }

    public void SetTimer()
    {
        var due = Device.Now.AddSeconds(5);
        // Stores the moment itself, not the seconds left, so time spent with the game closed
        // counts towards the five seconds.
        Preferences.SetString(prefKey, $"{due}");
        Tarvel.TimeManager.ScheduleNewTask(OnTimeUp, due);
    }

    public void GetPeriodNameByBlock(int index) => feedback.Text = $"{Config.GetPeriobByBlockIndex(index)}";

    public void GetTotalDays() => feedback.Text = $"{Tarvel.TimeManager.DayLenght}";

    protected override void OnStarted()
    {
        // Text that does not parse as a date schedules nothing.
        if (ValueText.TryParse(Preferences.GetString(prefKey), out DateTime due))
            Tarvel.TimeManager.ScheduleNewTask(OnTimeUp, due);
    }

    void OnTimeUp()
    {
        feedback.Text = "Time Up";
        Preferences.Delete(prefKey);
    }
}
