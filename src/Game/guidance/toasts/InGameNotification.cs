namespace Sprillholm;

public enum InGameNotificationType
{
    NewDecoration,
    NewDress,
    Critter,
    Quest,
    Request,
}

/// <summary>One toast. Numbers that its type does not use are -1.</summary>
/// <param name="inventoryId">The item or the critter or, for a request, the villager's index.</param>
public sealed record InGameNotification(
    InGameNotificationType type,
    string infoText,
    int targetProgress,
    int currentProgress,
    int itemAmount,
    int inventoryId,
    Quest? questId
)
{
    /// <summary>How many popups the toast may cover: none, unless its own go button opened them.</summary>
    public int popupsOpen { get; init; }

    /// <summary>A toast replaces any other of the same identity.</summary>
    public string notificationId =>
        type switch
        {
            InGameNotificationType.Quest => $"{type}_{questId?.ID}",
            InGameNotificationType.Request => $"{type}_",
            _ => $"{type}_{inventoryId}",
        };
}
