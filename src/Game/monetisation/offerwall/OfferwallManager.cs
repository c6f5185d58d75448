/*
 * Turns offerwall credits into pay popups, holding them back while the tutorial runs. The handler
 * is attached through the game manager's initialization queue and detached on destruction. Each
 * credit waits in a routine of its own, so several can be pending at once.
 */
namespace Sprillholm;

/// <summary>Opens a pay popup in the village for each credit from the offerwall.</summary>
public sealed class OfferwallManager : Component
{
    public void OpenReward(Action<int> pay, int amount) => Run(Open(pay, amount));

    protected override void OnCreated()
    {
        GameManager.instance.offerwallManager = this;
        GameManager.QueueInitialization(() => Tarvel.Ads.onOfferwallCreditAvaible += OpenReward);
    }

    protected override void OnDestroyed() => Tarvel.Ads.onOfferwallCreditAvaible -= OpenReward;

    static IEnumerable<Wait> Open(Action<int> pay, int amount)
    {
        while (SprillTutorialController.IsTutorialRunning)
            yield return Wait.NextFrame;
        Tarvel.PopUp.Push<OfferwallPayPopup>("OfferwallPayPopup", popup => popup.SetReward(pay, amount));
    }
}
