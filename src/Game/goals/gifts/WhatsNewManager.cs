/*
 * Queues a check when the village starts, if the base tutorial is finished, and the check either
 * opens the popup or passes the turn to the next queued event. WhatsNewOpened is only read here;
 * the popup sets it when it gives the gifts.
 */
namespace Sprillholm;

/// <summary>Shows the current announcement as a start-up event, once in the life of a save.</summary>
[SaveVariables]
public sealed class WhatsNewManager : Component
{
    public const string DataPath = "Data/WhatsNew";
    public static readonly PersistentVariable<bool> WhatsNewOpened = new("User", nameof(WhatsNewOpened), false);

    readonly WhatsNewData whatsNewData = Assets.Get<WhatsNewData>(DataPath);

    public void OnVillageStarted()
    {
        if (SprillTutorialController.BaseTutorialFinished)
            GameManager.QueueEvent(CheckDataTime);
    }

    public void CheckDataTime()
    {
        if (!IsDestroyed && !WhatsNewOpened.Value && whatsNewData.DateModifier.TimeInRange(NTimeManager.CurrentTime))
            OpenPopup();
        else
            GameManager.TryTriggerEventFromQueue();
    }

    public void OpenPopup()
    {
        var popup = Tarvel.PopUp.Require<WhatsNewPopup>(nameof(WhatsNewPopup));
        popup.Setup(whatsNewData);
        // Both buttons share this handler, which removes the popup before the next queued event
        // can open its own.
        popup._onAcceptButton = popup._onCloseButton = () =>
        {
            Tarvel.PopUp.PopNavigationItem();
            GameManager.TryTriggerEventFromQueue();
        };
        Tarvel.PopUp.PresentNavigationItem(popup);
    }
}
