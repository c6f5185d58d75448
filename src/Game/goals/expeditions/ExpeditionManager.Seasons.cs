namespace Sprillholm;

public sealed partial class ExpeditionManager
{
    MapInventoryItemData? newUnlockedMap;
    bool announcementPassesTurn;

    public TarvelFlowchart NewMapDialogue => FlowchartFiles.InScene("DialogueFlowcharts/Flowchart_NewSeasonalMap");

    static NPCSellerController? MapSeller =>
        Scenes.All<NPCSellerController>().Find(seller => seller.npcId == NPCSellerController.MapSeller);

    public bool NewMapAvailableToUnlock() => WalkSeasons().Count > 0;

    public bool TryGetNewUnlockedSeasonalMap()
    {
        var begun = WalkSeasons();
        begun.ForEach(map => map.SetAmount(1));
        newUnlockedMap = begun.LastOrDefault();
        return newUnlockedMap is not null;
    }

    /// <summary>
    /// Gives the player the map whose season has begun, and has the map seller say so. Called by a lesson, which
    /// passes the start-up turn itself once the village is free again.
    /// </summary>
    public void TryTriggerSeasonalMapEvent() => TryAnnounceSeason(passesTurn: false);

    /// <summary>The start-up event: the events behind it wait for the announcement, if there is one.</summary>
    void AnnounceSeasonAtStartup()
    {
        if (!TryAnnounceSeason(passesTurn: true))
            GameManager.TryTriggerEventFromQueue();
    }

    bool TryAnnounceSeason(bool passesTurn)
    {
        if (!TryGetNewUnlockedSeasonalMap())
            return false;
        if (MapSeller is { } seller)
        {
            // The season may begin on one of her days off.
            seller.CallAnimation(SellerAnimator.Idle);
            VillageSceneManagers.CameraController.FocusTarget(
                seller.notificationTarget.Position,
                false,
                CameraController.CameraTarget.NormalView
            );
        }
        announcementPassesTurn = passesTurn;
        GameManager.OnDialogueEnd += OpenExpeditionsAfterDialogue;
        NewMapDialogue.ExecuteBlock("Start");
        return true;
    }

    public void OpenExpeditionsAfterDialogue()
    {
        GameManager.OnDialogueEnd -= OpenExpeditionsAfterDialogue;
        MapSeller?.CallAnimation(SellerAnimator.Busy);
        var announcement = Tarvel.PopUp.Require<NewMapBFD>(nameof(NewMapBFD));
        announcement.Setup(newUnlockedMap!);
        announcement.SetOpenCloseCallbacks(null, announcementPassesTurn ? GameManager.TryTriggerEventFromQueue : null);
        Tarvel.PopUp.PushNavigationItem(announcement);
    }

    protected override void OnDestroyed() => GameManager.OnDialogueEnd -= OpenExpeditionsAfterDialogue;

    /// <summary>Takes away the maps whose season is over, and lists those in season that the player lacks.</summary>
    List<MapInventoryItemData> WalkSeasons()
    {
        var seasonal = MapInventoryItemData.All.Where(map => map.IsSeasonal).ToList();
        foreach (var expired in seasonal.Where(map => map.IsOwned && !map.IsAvailable))
        {
            expired.SetAmount(0);
            availableMaps.Remove(expired);
        }
        return seasonal.FindAll(map => map.IsAvailable && !map.IsOwned);
    }
}
