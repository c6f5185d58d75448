/*
 * Settles an expedition that has come home. ClaimExpedition marks it as claimed, frees the crew,
 * refreshes the choice of map and crew, and opens the rewards screen. Outside the lesson, AfterBFD
 * runs when that screen is done and may start a dialogue.
 */
namespace Sprillholm;

public sealed partial class ExpeditionsPopup
{
    public static TarvelFlowchart Flowchart => FlowchartFiles.InScene("DialogueFlowcharts/Flowchart_AutoExpeditions");

    /// <summary>Brings the crew home and hands its finds to the rewards screen, which pays them.</summary>
    public void ClaimExpedition()
    {
        Expeditions.ExpeditionClaimed = true;
        var saved = Expeditions.SavedExpedition;
        if (!IsLesson && saved.Map is { } map)
        {
            Expeditions.Report("Expedition_Collect", map);
            VillageSceneManagers.Critters.SpawnExpeditionCritter(map);
        }
        OnExpeditionClaimed?.Invoke();
        foreach (var villager in saved.villagers)
            SetStatus(villager, CharacterStatus.Available);
        // Has to follow the loop above, because it picks the new crew from the villagers who are
        // available.
        SelectExpedition();
        if (IsLesson)
        {
            GameManager.BFDs.ShowRewardsBFD(
                SprillTutorialController.Defaults.expeditionRewards,
                allowDoubleCoinsAd: false
            );
            return;
        }
        GameManager.BFDs.ShowRewardsBFD(Expeditions.GetExpeditionRewards(), allowDoubleCoinsAd: true);
        RewardsBFD.OnBFDComplete += AfterBFD;
    }

    /// <summary>A villager who went off unasked explains itself.</summary>
    public void AfterBFD()
    {
        RewardsBFD.OnBFDComplete -= AfterBFD;
        // The speaker is the first of the chosen crew, and with nobody chosen there is no
        // dialogue.
        if (!Expeditions.AutoExpeditionSent || selectedVillagers is not [var wanderer, ..])
            return;
        VillageSceneManagers.RequestingVillager = wanderer.index;
        Flowchart.ExecuteBlock("Start");
    }

    /// <summary>
    /// Covers a screen destroyed before the rewards are done, which would otherwise still be
    /// called.
    /// </summary>
    protected override void OnDestroyed() => RewardsBFD.OnBFDComplete -= AfterBFD;
}
