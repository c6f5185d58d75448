/*
 * Runs the single expedition slot on top of the values saved in ExpeditionVariables. The slot has
 * three states: out while the return time lies ahead, waiting to be claimed once it has passed
 * with ExpeditionClaimed false, and free once that flag is true. RecordPlayerExpedition sets the
 * timer and then stores crew and map, while CheckForAutoExpedition, queued at start-up, fills a
 * slot that has been free for long enough. The seasonal half of the class edits availableMaps,
 * from which the automatic expedition chooses.
 */
namespace Sprillholm;

/// <summary>Keeps the one expedition, times it, and sends one by itself when the player has been away.</summary>
public sealed partial class ExpeditionManager : Component
{
    const int TutorialSeconds = 3;
    const int IdleMinutes = 60;

    /// <summary>
    /// A list of its own, taken from the owned maps in OnCreated; TakeAwayIfOver removes a seasonal
    /// map from it when the season ends.
    /// </summary>
    List<MapInventoryItemData> availableMaps = [];

    /// <summary>Halves the next claim. It is not saved, so a restart pays in full.</summary>
    public bool AutoExpeditionSent { get; set; }

    /// <summary>
    /// Reading stores an empty record if there is none, so callers get no null.
    /// </summary>
    public ExpeditionSaveData SavedExpedition
    {
        get => ExpeditionVariables.Data.Value ??= new();
        set => ExpeditionVariables.Data.Value = value;
    }

    /// <summary>
    /// Reading may also move the saved time: with a length of 600 seconds, a return two hours ahead
    /// is brought back to within ten minutes. A length of 0 means none was recorded, and the time
    /// is left as it is.
    /// </summary>
    public DateTime ExpeditionReturn
    {
        get
        {
            if (ExpeditionVariables.LengthInSeconds.Value > 0)
                TimerUtils.BringWithin(
                    ExpeditionVariables.Return,
                    TimeSpan.FromSeconds(ExpeditionVariables.LengthInSeconds.Value)
                );
            return ExpeditionVariables.Return.Value;
        }
        set => ExpeditionVariables.Return.Value = value;
    }

    public bool ExpeditionClaimed
    {
        get => ExpeditionVariables.Claimed.Value;
        set => ExpeditionVariables.Claimed.Value = value;
    }

    public int ExpeditionsSentToday
    {
        get => ExpeditionVariables.SentToday.Value;
        set => ExpeditionVariables.SentToday.Value = value;
    }

    public int ExpeditionsSentTotal
    {
        get => ExpeditionVariables.SentTotal.Value;
        set => ExpeditionVariables.SentTotal.Value = value;
    }

    public bool IsOut => !TimerUtils.TimeHasPassed(ExpeditionReturn);

    /// <summary>How long the next expedition takes whatever its map, while the first short ones last.</summary>
    public int? HeadStartSeconds =>
        !SprillTutorialController.BaseTutorialFinished ? TutorialSeconds
        : IsAmongTheFirst ? FirstExpeditions[ExpeditionsSentTotal].WaitInSeconds
        : null;

    static FirstExpeditionTimers FirstExpeditions => GameManager.BalanceManager.ExpeditionTimers;
    /// <summary>
    /// Also guards the index into FirstExpeditions: with 5 entries, totals 0 to 4 qualify.
    /// </summary>
    bool IsAmongTheFirst => ExpeditionsSentTotal < FirstExpeditions.Data.Count;

    public void RecordPlayerExpedition(MapInventoryItemData selectedMap, List<SprillCharacterData> selectedCharacters)
    {
        AutoExpeditionSent = false;
        SetNextTimer(selectedMap);
        SaveExpedition(selectedMap, selectedCharacters);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Expeditions_SentExpedition");
        if (!SprillTutorialController.BaseTutorialFinished)
            return;
        GameManager.QuestManager.UpdateQuestProgress(Quest.SendExpeditions, 1);
        Report("Expedition_Sent", selectedMap);
    }

    /// <summary>
    /// The head start must be read before the total goes up, since the total is its index: the
    /// first expedition reads entry 0 and leaves the total at 1. Expeditions with a head start do
    /// not count towards today's number.
    /// </summary>
    public void SetNextTimer(MapInventoryItemData selectedMap)
    {
        var headStart = HeadStartSeconds;
        if (headStart is null)
            ExpeditionsSentToday++;
        if (SprillTutorialController.BaseTutorialFinished)
            ExpeditionsSentTotal++;
        ExpeditionVariables.LengthInSeconds.Value = headStart ?? selectedMap.TimerInSeconds;
        ExpeditionReturn = NTimeManager.CurrentTime.AddSeconds(ExpeditionVariables.LengthInSeconds.Value);
        ExpeditionClaimed = false;
    }

    public void SaveExpedition(MapInventoryItemData selectedMap, List<SprillCharacterData> selectedCharacters)
    {
        var saved = SavedExpedition;
        (saved.villagers, saved.mapInventoryGuid) = (selectedCharacters, selectedMap.UniqueID);
        SavedExpedition = saved;
    }

    /// <summary>
    /// Acts only if the last expedition was claimed and its return is at least 60 minutes past. The
    /// check for an empty list must stay ahead of Dice.Pick.
    /// </summary>
    public void CheckForAutoExpedition()
    {
        if (!ExpeditionClaimed || !TimerUtils.TimeHasPassed(ExpeditionReturn.AddMinutes(IdleMinutes)))
            return;
        if (
            availableMaps.Count == 0
            || VillageSceneManagers.Rovevevads.GetRandomAvailableVillager() is not { } villager
        )
            return;
        Log.Error("<color=lime>Auto expedition created</color>");
        SaveExpedition(availableMaps.Find(map => map.IsSeasonal) ?? Dice.Pick(availableMaps), [villager.Data]);
        ExpeditionClaimed = false;
        // A return one second ago means the expedition is already home, so the button offers the
        // claim at once. SetNextTimer is bypassed, and the sent counters stay unchanged.
        ExpeditionReturn = NTimeManager.CurrentTime.AddSeconds(-1);
        VillageSceneManagers.Rovevevads.SaveVillager(villager.Data, CharacterStatus.Exploring);
        villager.LeaveSeat();
        villager.ResetPosition();
        VillageSceneManagers.HUD.ExpeditionButton.Object.Get<ExpeditionsButton>().Setup();
        AutoExpeditionSent = true;
    }

    public void Report(string eventName, MapInventoryItemData map) =>
        SprillAnalytics.Send(eventName, new() { ["Name"] = map.DataName, ["ExpeditionsSent"] = ExpeditionsSentTotal });

    protected override void OnCreated() => availableMaps = MapInventoryItemData.Owned;

    protected override void OnStarted()
    {
        if (!SprillTutorialController.AllTutorialsFinished)
            return;
        // This check also drops ended seasonal maps that it passes from availableMaps, so it comes
        // before the automatic expedition is queued.
        if (NewMapAvailableToUnlock())
            GameManager.QueueEvent(AnnounceSeasonAtStartup, overrideQueue: true);
        GameManager.QueueInitialization(CheckForAutoExpedition);
    }
}
