/*
 * Resets the expedition state, then leads the player through opening the camp, sending a villager,
 * waiting for the return and collecting the finds. The private handlers react to clicks and to the
 * return event and start dialogue with Say. The public methods carry the step on from that
 * dialogue by asking for the next button or closing the camp.
 */
namespace Sprillholm;

/// <summary>The player sends a villager on a very short expedition and collects its finds.</summary>
public sealed class TutorialBlockExpedition() : FirstDayStep(TutorialKeys.Expedition)
{
    /// <summary>
    /// Searched for on each use and assumed to be found, so use it only while the camp popup is in
    /// the scene.
    /// </summary>
    static ExpeditionsPopup Camp => Scenes.Find<ExpeditionsPopup>()!;

    public void AfterIntro() => AskFor(Hud.ExpeditionButton, OnOpenExpedition);

    public void AfterRewardDialogue()
    {
        Camp.ChangeExpedition(forward: true);
        Say("ExpeditionSend");
    }

    public void AfterExpeditionScreenDialogue() => AskFor(Camp.SendExpeditionButton, OnExpeditionSent);

    // The click opens the camp, which claims the expedition by itself.
    public void AfterReturn() => AskFor(Hud.ExpeditionButton, OnExpeditionClaimed);

    /// <summary>
    /// Waits until the screen is at rest before the camp is popped, and only then moves the view
    /// and starts the ending line.
    /// </summary>
    public void ClosePopup() =>
        Later(
            Wait.Until(() => TutorialShield.IsScreenAtRest),
            () =>
            {
                Tarvel.PopUp.PopNavigationItem();
                ViewHouse(Town.CurrentHouse);
                Say("ExpeditionEnding");
            }
        );

    protected override void OnTrigger()
    {
        base.OnTrigger();
        // A return time of now, already claimed, means no expedition is pending when the step
        // starts, even if an earlier attempt was interrupted.
        var (expeditions, villagers) = (VillageSceneManagers.ExpeditionManager, VillageSceneManagers.Rovevevads);
        (expeditions.ExpeditionReturn, expeditions.ExpeditionClaimed) = (NTimeManager.CurrentTime, true);
        expeditions.ExpeditionsSentToday = expeditions.ExpeditionsSentTotal = 0;
        GameManager.CurrencyManager.Coins = GameManager.CurrencyManager.Gems = 0;
        DamageWall();
        foreach (var villager in villagers.InstancedVillagers)
        {
            // The Available status is saved before the reload, so the villager is reloaded with
            // that status already stored.
            villagers.SaveVillager(villager.Data, CharacterStatus.Available);
            villagers.ReloadVillager(villager.Data);
        }
        ShowOnly(Hud.DecorationButton);
        Say("ExpeditionIntro");
        Funnel("Expedition_Start");
        ViewHouse(Town.CurrentHouse);
    }

    void OnOpenExpedition()
    {
        Funnel("Expedition_OpenExpeditions");
        // They would cover the map's name.
        Hud.CurrencyUIController.ForceExtraCurrencyDisplay(false, true);
        Say("ExpeditionStart");
        // AfterExpeditionScreenDialogue asks for this button later, so it stays out of sight while
        // the opening lines run.
        Camp.SendExpeditionButton.Hidden();
    }

    void OnExpeditionSent()
    {
        Funnel("Expedition_ExpeditionSent");
        // Listening starts before the waiting line is said, so that a very short expedition cannot
        // return unnoticed.
        After(
            stage => ExpeditionsButton.OnExpeditionReturned += stage,
            stage => ExpeditionsButton.OnExpeditionReturned -= stage,
            () => Say("ExpeditionReturned")
        );
        ViewHouse(Town.CurrentHouse);
        Say("ExpeditionWait");
    }

    void OnExpeditionClaimed()
    {
        Funnel("Expedition_ExpeditionClaimed");
        Camp.SendExpeditionButton.Hidden();
        AskToCollect(() => Say("ExpeditionContinue"));
    }
}
