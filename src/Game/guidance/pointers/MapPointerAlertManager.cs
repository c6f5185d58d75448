namespace Sprillholm;

/// <summary>Something in the village that is worth a visit. The lowest priority value wins the pointer.</summary>
public sealed record MapNotification(string id, SceneObject worldTarget, Sprite? notificationIcon, int priority);

/// <summary>Keeps the targets that want the one map pointer, and gives it to the most pressing.</summary>
public sealed class MapPointerAlertManager : Component
{
    static MapPointerAlertManager instance = null!;

    readonly MapPointerAlert alert = new();
    readonly List<MapNotification> notificationQueue = [];

    public MapPointerAlertManager() => this.Containing(alert.Hidden());

    public static void AddNotification(string id, SceneObject worldTarget, Sprite? icon, int priority)
    {
        if (instance.notificationQueue.Exists(entry => entry.id == id))
        {
            Log.Error($"<color=white>Tried to add a repeated notification: {id}</color>");
            return;
        }
        instance.notificationQueue.Add(new(id, worldTarget, icon, priority));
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
}
