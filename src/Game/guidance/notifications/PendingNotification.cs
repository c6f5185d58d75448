/*
 * Joins a kind of news to its date and channel; NotificationsManager turns the kind into text when
 * it schedules.
 */
namespace Sprillholm;

public enum NotificationType
{
    DailyReminder,
    ExpeditionReturn,
    ExpeditionAvailable,
    ExpansionReady,
    NewCrittersAvailable,
    NewItemsOnStore,
    NewTourist,
    NewRequest,
}

/// <summary>A notification that may be worth scheduling.</summary>
public readonly record struct PendingNotification(NotificationType type, DateTime date, string channelId);
