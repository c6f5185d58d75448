/*
 * Stages the expedition screen inside the village: it pins the chosen map to the board and stands
 * the crew on their places. An ExpeditionsPopup borrows the controls through Attend, and the
 * arrows and vacancies answer to it through Screen. SetupSelectedExpedition shows a change of map
 * and ShowVillagers a change of crew. Villagers placed here are remembered in adjustedCharacters
 * until ResetVillagers sends them back, and the same list tells which places are still free.
 */
namespace Sprillholm;

/// <summary>The camp from which expeditions set out: a board with the chosen map, and places for the crew.</summary>
public sealed class ExpeditionArea : Component, IClickHandler
{
    public Picture selectedExpeditionDisplay = null!;
    public Label mapTitle = null!;
    public Label expeditionDuration = null!;
    public SceneObject fireImage = null!;
    public SceneObject[] villagerPivots = [];
    public SceneObject[] mapArrows = [];
    public SceneObject seasonalUIContainer = null!;
    public Label seasonalTimer = null!;
    public Picture[] areaDecorationRenderers = [];

    /// <summary>What shows only while the expedition screen is open.</summary>
    public SceneObject controls = null!;

    /// <summary>
    /// Filled in pivot order, so its count is also the index of the first free place.
    /// </summary>
    readonly List<SprillCharacterController> adjustedCharacters = [];
    MapInventoryItemData shownMap = null!;
    int maxVillagers;

    /// <summary>
    /// Null while no screen attends; the arrows and vacancies then do nothing.
    /// </summary>
    public ExpeditionsPopup? Screen { get; private set; }

    /// <summary>Lends the camp's controls to the expedition screen, or takes them back.</summary>
    public void Attend(ExpeditionsPopup? screen)
    {
        Screen = screen;
        controls.Active = screen is not null;
        // Out of the lesson's hands, a button could cover the screen that it is waiting on.
        controls.Get<CanvasGroup>().TakesPointer = SprillTutorialController.BaseTutorialFinished;
    }

    /// <summary>
    /// Without a map the controls are hidden altogether; the arrows need at least two maps to
    /// switch between.
    /// </summary>
    public void Setup(int maxVillagers, int availableMaps)
    {
        this.maxVillagers = maxVillagers;
        controls.Active = availableMaps > 0;
        foreach (var arrow in mapArrows)
            arrow.Active = availableMaps > 1;
        ShowFreePivots();
    }

    public void SetupSelectedExpedition(MapInventoryItemData map)
    {
        PinUp(map);
        seasonalUIContainer.Active = map.IsSeasonal;
        if (map.IsSeasonal)
            seasonalTimer.Text = SeasonCountdown.Format(map.SeasonalTimeRemaining);
        foreach (var picture in areaDecorationRenderers)
        {
            // A punch may still be running from the last change. Stopping it and restoring the
            // scale to 1 keeps quick changes from starting at a half-punched size.
            Motion.StopAll(picture);
            picture.Scaled(1).PunchScale(0.1f, 0.33f, rebound: 0.33f);
        }
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Expedition_ChangeMap");
    }

    public void SetFireSprite(bool active) => fireImage.Active = active;

    public void SetExpeditionDuration(string text) => expeditionDuration.Text = text;

    public void ShowVillagers(List<SprillCharacterData> crew)
    {
        // Everyone goes back first, so a villager dropped from the crew does not stay in the camp.
        // Zip ends with the shorter list, so crew members beyond the last pivot are not placed.
        ResetVillagers();
        foreach (var (record, pivot) in crew.Zip(villagerPivots))
        {
            var villager = VillageSceneManagers.Rovevevads.GetVillagerById(record.index);
            // Walk, seat and floor are released before the position is set, so that none of them
            // still holds the villager.
            villager.StopWalk(true);
            villager.LeaveSeat();
            villager.RemoveFromFloor();
            villager.Object.Position = pivot.Position;
            villager.puppet.Animator.Fire(SprillAnimator.Hello);
            adjustedCharacters.Add(villager);
        }
        ShowFreePivots();
    }

    public void ResetVillagers()
    {
        foreach (var villager in adjustedCharacters)
        {
            villager.ResetPosition();
            // Only villagers who are free look for something to do; one who has just been sent out
            // does not.
            if (villager.Data.IsAvailable)
                villager.CheckForInteractables();
        }
        // Cleared before the pivots are refreshed, because ShowFreePivots counts this list.
        adjustedCharacters.Clear();
        ShowFreePivots();
    }

    public void ShowAvailableRewards() =>
        Tarvel.PopUp.Present<MapRewardsPopup>(
            MapRewardsPopup.Name,
            popup => popup.Setup(shownMap, selectedExpeditionDisplay.Sprite, mapTitle.Text)
        );

    public void OpenSeasonalInstructions() =>
        InstructionsPopup.Show(Assets.Get<InstructionsData>("Data/Instructions/SeasonalMaps"));

    /// <summary>
    /// A tap on the camp acts like a tap on the HUD button, unless a popup is open or a tutorial is
    /// running.
    /// </summary>
    public void OnClicked(PointerEvent pointer)
    {
        if (!Tarvel.PopUp.IsAnyPopupOpen() && !SprillTutorialController.IsTutorialRunning)
            VillageSceneManagers.HUD.ExpeditionButton.Object.Get<ExpeditionsButton>().OnTap();
    }

    /// <summary>
    /// Goes straight to PinUp, so the board is filled without the sound and the punch of a change
    /// made by the player.
    /// </summary>
    protected override void OnStarted() =>
        PinUp(VillageSceneManagers.ExpeditionManager.SavedExpedition.Map ?? MapInventoryItemData.All[0]);

    void PinUp(MapInventoryItemData map)
    {
        shownMap = map;
        selectedExpeditionDisplay.Sprite = map.Icon;
        mapTitle.Text = Localization.Get(map.NameKey, fallbackOnly: true);
        // A map without pictures for this screen shows its preview items instead.
        var items =
            map.ExpeditionScreenDecorationItems.Length > 0 ? map.ExpeditionScreenDecorationItems : map.PreviewItems;
        foreach (var (picture, item) in areaDecorationRenderers.Zip(items))
            picture.Sprite = item.ItemSprite;
    }

    void ShowFreePivots()
    {
        // With three villagers allowed and one placed, places 1 and 2 show: 0 is taken, and 3 and
        // up are over the limit.
        foreach (var (place, pivot) in villagerPivots.Index())
            pivot.Active = place < maxVillagers && place >= adjustedCharacters.Count;
    }
}
