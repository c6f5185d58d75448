/*
 * Turns saved game dates into notifications each time the player leaves. Pausing and quitting call
 * SetNotifications, which gathers candidates from ExpeditionNews, VillageNews and Reminders and
 * passes each through SetCustomNotification. Dates already past drop out there, so the gatherers
 * may yield stale ones. Resuming cancels whatever is scheduled, so that the calls do not arrive
 * during play. OnCreated registers the channels that the candidates name.
 */
namespace Sprillholm;

/// <summary>Schedules calls back to the village from the saved timers when the player leaves, and cancels them on return.</summary>
public sealed class NotificationsManager : Component
{
    const string Daily = NotificationManager.DailyChannel;
    const string OneOff = NotificationManager.OneOffChannel;
    /// <summary>
    /// At 29 villagers a new tourist is still announced, at 30 not.
    /// </summary>
    const int FullVillage = 30;
    const int FullNoticeboard = 3;

    static readonly TimeSpan minWaitForNotification = TimeSpan.FromMinutes(30);
    static readonly int[] ReminderHours = [8, 12, 24, 72];
    static readonly string[] randomLexicorKeys =
    [
        "Notification_time_A",
        "Notification_time_B",
        "Notification_time_C",
        "Notification_time_D",
    ];

    /// <summary>
    /// Lead times count from this clock, while SetCustomNotification compares the dates with
    /// Device.Now.
    /// </summary>
    static DateTime Now => NTimeManager.CurrentTime;
    static DateTime ExpeditionReturn => ExpeditionVariables.Return.Value;
    static bool ExpeditionClaimed => ExpeditionVariables.Claimed.Value;
    static DateTime ExpansionReady => SavedDate("Village", "ExpansionReady");
    static DateTime NewCritterSpawn => SavedDate("Critters", "SpawnedCritters_NextCritterSpawn");
    static DateTime NewStore => StoreVariables.DecorationStoreReload.Value;
    static DateTime NewTourist => TouristVariables.SpawnTime.Value;
    static DateTime NewRequest => SavedDate("Requests", "LastRequestAssignedDate");

    /// <summary>
    /// DailyReminder falls to the last case, which draws a line at random, so two reminders set
    /// together may read alike.
    /// </summary>
    public static string GetLexicorTextByType(NotificationType type) =>
        Localization.Get(
            type switch
            {
                NotificationType.ExpeditionReturn => "Notification_expeditionReturn",
                NotificationType.ExpeditionAvailable => "Notification_expeditionAvailable",
                NotificationType.ExpansionReady => "Notification_houseCompleted",
                NotificationType.NewCrittersAvailable => "Notification_NewCritters",
                NotificationType.NewItemsOnStore => "Notification_NewItemsInStore",
                NotificationType.NewTourist => "Notification_TouristAvailable",
                NotificationType.NewRequest => "Notification_NewRequest",
                _ => Dice.Pick(randomLexicorKeys),
            }
        );

    public void SetNotifications()
    {
        // Quitting may follow a pause, and both schedule; clearing first keeps it to one set.
        CancelNotifications();
        // Until all tutorials are finished the player gets only the reminders.
        var news = SprillTutorialController.AllTutorialsFinished ? ExpeditionNews().Concat(VillageNews()) : [];
        foreach (var (type, date, channel) in news.Concat(Reminders()))
            SetCustomNotification(date, GetLexicorTextByType(type), "Sprillholm", channel);
    }

    public void SetCustomNotification(DateTime date, string message, string title, string idNotification)
    {
        if (date > Device.Now)
            Tarvel.Notifications.CreateNotification(date, message, title, idNotification);
    }

    public void CancelNotifications() => Tarvel.Notifications.CancelNotifications();

    public void RequestPermissions() => Tarvel.Notifications.RequestPermission();

    protected override void OnCreated()
    {
        RegisterChannels(Tarvel.Notifications.Centre);
        GameManager.QueueInitialization(CancelNotifications);
        // The check is inside the queued action so that it reads the tutorial's state when that
        // runs, not now.
        GameManager.QueueInitialization(() =>
        {
            if (SprillTutorialController.BaseTutorialFinished)
                RequestPermissions();
        });
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            SetNotifications();
        else
            CancelNotifications();
    }

    protected override void OnQuit() => SetNotifications();

    /// <summary>
    /// A date never saved reads as DateTime.MinValue, long past, so it schedules nothing.
    /// </summary>
    static DateTime SavedDate(string collection, string variable) =>
        SaveManager.GetPersistentVariable(collection, variable, DateTime.MinValue);

    /// <summary>
    /// Newer versions of Android show nothing on a channel that was never registered, so an id used
    /// for scheduling must be among these.
    /// </summary>
    static void RegisterChannels(INotificationCentre centre)
    {
        centre.RegisterChannel(new(Daily, "send notify for every 12 hrs"));
        centre.RegisterChannel(new(OneOff, "when the box is ready"));
        centre.RegisterChannel(new("t_notify", "send notify when t came back"));
        centre.RegisterChannel(new("mini_game_notify", "send notify to play cat mini game"));
        Log.Info("Android Notification Enabled");
    }

    /// <summary>
    /// An expedition that is back but unclaimed is not idle, so it is announced as a return 30
    /// minutes from now. One due in 10 minutes also waits until 30, and one due in 2 hours keeps
    /// its own time. An idle player who leaves at 10:00 gets two calls, at 10:30 and 11:00.
    /// </summary>
    static IEnumerable<PendingNotification> ExpeditionNews()
    {
        var idle = TimerUtils.TimeHasPassed(ExpeditionReturn) && ExpeditionClaimed;
        if (idle)
            yield return new(NotificationType.ExpeditionAvailable, Now.AddHours(1), OneOff);
        var earliest = Now + minWaitForNotification;
        yield return new(
            idle ? NotificationType.ExpeditionAvailable : NotificationType.ExpeditionReturn,
            ExpeditionReturn > earliest ? ExpeditionReturn : earliest,
            OneOff
        );
    }

    /// <summary>
    /// These go out on the daily channel, so each repeats every day until cancelled.
    /// </summary>
    static IEnumerable<PendingNotification> VillageNews()
    {
        if (!TimerUtils.TimeHasPassed(ExpansionReady))
            yield return new(NotificationType.ExpansionReady, ExpansionReady, Daily);
        // Critters due in 40 minutes are announced, those due in 3 hours are not.
        if (TimerUtils.TimeUntil(NewCritterSpawn).TotalHours < 1)
            yield return new(NotificationType.NewCrittersAvailable, NewCritterSpawn, Daily);
        if (TimerUtils.TimeUntil(NewStore).TotalHours < 1)
            yield return new(NotificationType.NewItemsOnStore, NewStore, Daily);
        if (!TimerUtils.TimeHasPassed(NewTourist) && GameManager.Data.villagers.Count < FullVillage)
            yield return new(NotificationType.NewTourist, NewTourist, Daily);
        if (!TimerUtils.TimeHasPassed(NewRequest) && GameManager.Requests.SavedRequestCount < FullNoticeboard)
            yield return new(NotificationType.NewRequest, NewRequest, Daily);
    }

    /// <summary>
    /// Leaving at 20:00 sets first calls for 04:00, 08:00 and 20:00 the next day and for 20:00 two
    /// days after that; each then repeats daily.
    /// </summary>
    static IEnumerable<PendingNotification> Reminders() =>
        ReminderHours.Select(hours => new PendingNotification(
            NotificationType.DailyReminder,
            Now.AddHours(hours),
            Daily
        ));
}
