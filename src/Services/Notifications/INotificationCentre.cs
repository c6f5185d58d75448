namespace Sprillholm.Services;

public enum NotificationPermission
{
    NotRequested,
    Pending,
    Allowed,
    Denied,
}

/// <summary>A channel of high importance.</summary>
public sealed record NotificationChannel(string Id, string Description);

public sealed record LocalNotification(
    string Channel,
    string Title,
    string Text,
    string SmallIcon,
    Colour Colour,
    DateTime FireTime,
    TimeSpan? RepeatInterval
);

/// <summary>The device's notices for a game that is not in the foreground.</summary>
public interface INotificationCentre
{
    NotificationPermission Permission { get; }

    void RegisterChannel(NotificationChannel channel);
    void RequestPermission();
    void Schedule(LocalNotification notification);
    void CancelAll();
}
