using System.Collections.Concurrent;

namespace Quorvath.TimeManager;

/// <summary>The game clock that every real-time rule reads and, as a component, the runner of timed tasks.</summary>
public sealed class NTimeManager : Component, ITimeHandler
{
    public const string SnapShotDateTimeKey = "SnapShotDateTime";
    public const string SnapShotRealTimeKey = "SnapShotRealTime";

    static readonly ConcurrentQueue<Action> DueActions = [];

    readonly Dictionary<Action, TimeScheduler> tasks = [];

    /// <summary>The device's time, or a restored snapshot's time run on since the restore, plus the offset.</summary>
    public static DateTime CurrentTime
    {
        get
        {
            var now = CastleTime.Now;
            var snapshot = SnapShotTime;
            return (snapshot == DateTime.MinValue ? now : snapshot + (now - ReadDate(SnapShotRealTimeKey, now)))
                + OverwrittenTime;
        }
    }

    /// <summary>Counts the device's midnights and the offset's whole days, so it can differ from the current time's date.</summary>
    public static DateTime Today
    {
        get
        {
            var today = CastleTime.Now.Date;
            var snapshot = SnapShotTime;
            var date = snapshot == DateTime.MinValue ? today : snapshot.Date + (today - SnapShotRealTime.Date);
            return date.AddDays(OverwrittenTime.Days);
        }
    }

    public static DateTime SnapShotTime => ReadDate(SnapShotDateTimeKey, DateTime.MinValue);

    /// <summary>The clock source's time at the moment of the restore.</summary>
    public static DateTime SnapShotRealTime => ReadDate(SnapShotRealTimeKey, CastleTime.Now);

    /// <summary>The testers' offset. It is never saved.</summary>
    public static TimeSpan OverwrittenTime { get; private set; }

    public static TimeConfiguration Config => field ??= Assets.Get<TimeConfiguration>(TimeConfiguration.AssetPath);

    public int DayLenght => Config.dayDuration;

    public static void OverwriteCurrentTime(TimeSpan offset) => OverwrittenTime = offset;

    /// <summary>Runs the action on the main thread at a game time; at once if that is less than a second away.</summary>
    public void ScheduleNewTask(Action action, DateTime dateOfExecution)
    {
        var seconds = (long)(dateOfExecution - CurrentTime).TotalSeconds;
        if (seconds <= 0)
        {
            action();
            return;
        }
        var scheduler = new TimeScheduler();
        scheduler.Execute(action, this, seconds);
        tasks.TryAdd(action, scheduler);
    }

    /// <summary>Revokes the action's first scheduling; later ones cannot be revoked.</summary>
    public void RemoveActiveTask(Action action) => tasks.GetValueOrDefault(action)?.Revoke();

    public void OnTimeUp(Action action) => DueActions.Enqueue(action);

    protected override void OnUpdate()
    {
        for (var left = DueActions.Count; left > 0 && DueActions.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    static DateTime ReadDate(string key, DateTime fallback) =>
        ValueText.TryParse(Preferences.GetString(key, ""), out DateTime date) ? date : fallback;
}
