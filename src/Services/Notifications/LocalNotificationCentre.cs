/*
 * Keeps scheduled notices in memory and mirrors them as lines of a text file. A channel must be
 * registered before Schedule is called for it, or the notice is dropped without a word. Schedule
 * and CancelAll change the memory first and then the file, so a file that cannot be written costs
 * only the mirror.
 */
namespace Sprillholm.Services;

/// <summary>Nothing can ring once a desktop game has quit, so this lists what is scheduled in a file of the profile.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    readonly HashSet<string> channels = [];
    readonly List<LocalNotification> scheduled = [];

    public static string ListPath => Path.Combine(Device.ProfileFolder, "notifications.txt");

    /// <summary>What a request for permission is told.</summary>
    public NotificationPermission Answer { get; set; } = NotificationPermission.Allowed;
    public NotificationPermission Permission { get; private set; }
    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void RequestPermission()
    {
        // Pending lasts until the posted action runs, and Answer is read only then.
        Permission = NotificationPermission.Pending;
        MainThread.Post(() => Permission = Answer);
    }

    public void Schedule(LocalNotification notification)
    {
        // Only Denied blocks: a notice scheduled before permission was asked for, or while it is
        // pending, is kept.
        if (Permission == NotificationPermission.Denied || !channels.Contains(notification.Channel))
            return;
        scheduled.Add(notification);
        UpdateList(() => WholeFile.Append(ListPath, Describe(notification) + Environment.NewLine));
    }

    public void CancelAll()
    {
        scheduled.Clear();
        UpdateList(() => File.Delete(ListPath));
    }

    /// <summary>
    /// One notice to a line, with tabs between the time in sortable form, "once" or "repeats", and
    /// the title with its text.
    /// </summary>
    static string Describe(LocalNotification notice) =>
        $"{notice.FireTime:s}\t{(notice.RepeatInterval is null ? "once" : "repeats")}\t{notice.Title}: {notice.Text}";

    static void UpdateList(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot update {ListPath}: {exception.Message}");
        }
    }
}
