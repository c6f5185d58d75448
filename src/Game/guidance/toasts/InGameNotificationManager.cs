namespace Sprillholm;

/// <summary>Tells the player about what was just gained.</summary>
public sealed class InGameNotificationManager : Component
{
    public void QueueDecorationNotification(int itemAmount, int inventoryId) =>
        VillageSceneManagers.HUD.DecorationButton.EnableNotificationBadge();

    public void QueueDressNotification(int itemAmount, int inventoryId) =>
        VillageSceneManagers.HUD.EditCharacterButton.EnableNotificationBadge();
}
