namespace Sprillholm;

public sealed partial class ExpeditionManager
{
    MapInventoryItemData? newUnlockedMap;
    bool announcementPassesTurn;

    public TarvelFlowchart NewMapDialogue => FlowchartFiles.InScene("DialogueFlowcharts/Flowchart_NewSeasonalMap");

    static NPCSellerController? MapSeller =>
        Scenes.All<NPCSellerController>().Find(seller => seller.npcId == NPCSellerController.MapSeller);

    static IEnumerable<MapInventoryItemData> SeasonalMaps => MapInventoryItemData.All.Where(map => map.IsSeasonal);

    /// <summary>Whether a season has begun whose map the player lacks; the maps before it whose season is over go.</summary>
    public bool NewMapAvailableToUnlock()
    {
        foreach (var map in SeasonalMaps)
        {
            if (HasBegun(map))
                return true;
            TakeAwayIfOver(map);
        }
        return false;
    }

    /// <summary>Gives every map whose season has begun, the last of them to be announced, and takes away the rest.</summary>
    public bool TryGetNewUnlockedSeasonalMap()
    {
        newUnlockedMap = null;
        foreach (var map in SeasonalMaps)
        {
            if (HasBegun(map))
            {
                map.SetAmount(1);
                newUnlockedMap = map;
            }
            else
                TakeAwayIfOver(map);
        }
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

    static bool HasBegun(MapInventoryItemData map) => map.IsAvailable && !map.IsOwned;

    void TakeAwayIfOver(MapInventoryItemData map)
    {
        if (map.IsAvailable || !map.IsOwned)
            return;
        map.SetAmount(0);
        availableMaps.Remove(map);
    }
}
