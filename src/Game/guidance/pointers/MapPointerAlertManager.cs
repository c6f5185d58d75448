namespace Sprillholm;

/// <summary>Something in the village that is worth a visit. The lowest priority value wins the pointer.</summary>
/// <param name="stillWorthIt">Whether the reason for the visit holds: once it does not, the pointer lets it go.</param>
public sealed record MapNotification(
    string id,
    SceneObject worldTarget,
    Sprite? notificationIcon,
    int priority,
    Func<bool>? stillWorthIt = null
);

/// <summary>Keeps the targets that want the one map pointer, and gives it to the most pressing.</summary>
public sealed class MapPointerAlertManager : Component
{
    static MapPointerAlertManager instance = null!;

    readonly MapPointerAlert alert = new();
    readonly List<MapNotification> notificationQueue = [];

    public MapPointerAlertManager() => this.Containing(alert.Hidden());

    /// <summary>What waits for the pointer, the one it shows among them.</summary>
    public static IReadOnlyList<MapNotification> Waiting => instance.notificationQueue;

    public static void AddNotification(
        string id,
        SceneObject worldTarget,
        Sprite? icon,
        int priority,
        Func<bool>? stillWorthIt = null
    )
    {
        if (instance.notificationQueue.Exists(entry => entry.id == id))
        {
            Log.Error($"<color=white>Tried to add a repeated notification: {id}</color>");
            return;
        }
        instance.notificationQueue.Add(new(id, worldTarget, icon, priority, stillWorthIt));
        instance.DisplayNotification();
    }

    public static void RemoveNotification(string id)
    {
        if (instance.notificationQueue.RemoveAll(entry => entry.id == id) > 0)
            instance.DisplayNotification();
    }

    public void DisplayNotification()
    {
        alert.Object.Active = SprillTutorialController.BaseTutorialFinished && notificationQueue.Count > 0;
        if (!alert.Object.Active)
            return;
        notificationQueue.Shuffle();
        alert.SetTarget(notificationQueue.MinBy(entry => entry.priority)!);
    }

    protected override void OnCreated() => instance = this;

    // A seller who has packed up or sold out is no longer worth the trip, whether or not the player came by.
    protected override void OnUpdate()
    {
        if (notificationQueue.RemoveAll(entry => entry.stillWorthIt?.Invoke() == false) > 0)
            DisplayNotification();
    }
}
