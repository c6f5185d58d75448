/*
 * Schedules notifications through the centre it is given. Both CreateNotification overloads end in
 * the one that takes a date, which checks the saved settings and the time before it schedules.
 * Permission is asked for separately and its outcome only logged, so scheduling does not wait for
 * it.
 */
namespace Sprillholm;

/// <summary>Hands notifications to the device, unless the player's age or settings forbid them.</summary>
public sealed class NotificationManager(INotificationCentre centre) : Component
{
    /// <summary>Everything on this channel repeats daily until it is cancelled.</summary>
    public const string DailyChannel = "daily_notify";
    public const string OneOffChannel = "box_notify";

    /// <summary>
    /// Choices are saved under this exact spelling; under another, a stored "off" would read as
    /// unset, which counts as on.
    /// </summary>
    const string SwitchKey = "NotifcationsRegistered";
    const int NoAgeGiven = 100;

    public static bool IsSwitchedOn
    {
        get => Preferences.GetInt(SwitchKey, 1) != 0;
        set => Preferences.SetInt(SwitchKey, value ? 1 : 0);
    }

    public INotificationCentre Centre => centre;

    /// <summary>
    /// With no age saved the value reads as 100, which fails the test, so nothing is scheduled
    /// until an age below 100 is stored.
    /// </summary>
    static bool IsAllowed =>
        IsSwitchedOn
        && Preferences.GetInt(CCPA.AgeKey, NoAgeGiven) < NoAgeGiven
        && Preferences.GetInt("NOTIFLOCK") != 1;

    public void CreateNotification(DateTime returnTime, string message, string title, string idNotification)
    {
        if (!IsAllowed || Device.Now > returnTime)
            return;
        var text = message == "" ? "ti tiri tiri ti ri... umh!" : message;
        // The id also decides on repeating: only DailyChannel gets an interval of a day.
        centre.Schedule(
            new(
                idNotification,
                title,
                text,
                "notifications_box",
                Colour.White,
                returnTime,
                idNotification == DailyChannel ? TimeSpan.FromDays(1) : null
            )
        );
        Log.Info("Notification Registered");
    }

    public void CreateNotification(int secondsToWait, string message, string title, string idNotification) =>
        CreateNotification(Device.Now.AddSeconds(secondsToWait), message, title, idNotification);

    public void CancelNotifications()
    {
        centre.CancelAll();
        Log.Info("Cancel Notifications");
    }

    public void RequestPermission() => Run(AskPermission());

    IEnumerable<Wait> AskPermission()
    {
        yield return Wait.Seconds(2);
        centre.RequestPermission();
        // NotRequested ends the wait too, but logs nothing.
        yield return Wait.Until(() => centre.Permission != NotificationPermission.Pending);
        if (centre.Permission != NotificationPermission.NotRequested)
            Log.Info(centre.Permission == NotificationPermission.Allowed ? "Permission granted" : "Permission denied");
    }
}
