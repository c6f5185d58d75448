/*
 * Open loads the maps and then takes one of three ways: a crew still out leaves the camp without
 * choices, a claimed expedition goes straight to SelectExpedition, and an unclaimed one passes
 * through ClaimExpedition first. SelectExpedition proposes a map and a crew, which
 * ChangeExpedition and the villager picker may alter. SendExpedition records both and pops the
 * screen. CanSend guards the sending and the prompts, and Close puts the camera, the currency
 * display and stray villager states back.
 */
namespace Sprillholm;

/// <summary>Where the player chooses a map and a crew. It frames the camp, which shows both.</summary>
public sealed partial class ExpeditionsPopup : ModalWithClosePopup
{
    public const string Name = nameof(ExpeditionsPopup);

    List<MapInventoryItemData> availableMaps = [];
    /// <summary>
    /// The picker edits this very list, so a change there counts here before it is reported.
    /// </summary>
    List<SprillCharacterData> selectedVillagers = [];
    /// <summary>
    /// An index into availableMaps; it is 0 when there are no maps, so the count is checked before
    /// it is used.
    /// </summary>
    int selectedExpeditionIndex;
    bool expeditionSent;

    public static event Action? OnExpeditionSent;
    public static event Action? OnExpeditionClaimed;

    public Button SendExpeditionButton => sendExpedition;
    public Button AcceptButton => _acceptButton!;
    public int MaxVillagers => CrewLimit(Villagers.GetAvailableVillagers().Count);

    static ExpeditionManager Expeditions => VillageSceneManagers.ExpeditionManager;
    static RovevevadsManager Villagers => VillageSceneManagers.Rovevevads;
    static ExpeditionArea Area => VillageSceneManagers.Town.ExpeditionArea!;
    static bool IsLesson => !SprillTutorialController.BaseTutorialFinished;

    bool CanSend => !expeditionSent && !Expeditions.IsOut && availableMaps.Count > 0;

    /// <summary>
    /// One place for every 2.5 villagers at home, rounded down and kept from 1 to 5: 4 give 1.6 and
    /// so 1, 5 give 2, and 13 give 5.2 and so 5. Nobody at home still gives 1.
    /// </summary>
    public static int CrewLimit(int villagersAtHome) => Math.Clamp((int)(villagersAtHome / 2.5f), 1, 5);

    /// <summary>
    /// For example, 3725 seconds become 01:02:05.
    /// </summary>
    public static string FormatTimeInSeconds(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");

    public override void Open()
    {
        base.Open();
        (expeditionSent, selectedVillagers) = (false, []);
        // Comes before SelectExpedition and ClaimExpedition, which both use the maps and the index
        // set here.
        LoadAvailableMaps();
        Area.Attend(this);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Expeditions_OpenExpedition");
        var (height, zoom) = IsLesson
            ? (1.8f, CameraController.CameraTarget.TutorialExpedition)
            : (2.85f, CameraController.CameraTarget.Expedition);
        VillageSceneManagers.CameraController.FocusTarget(
            Area.Object.Position + new Vector2(0, height),
            true,
            zoom,
            duration: 0.3f
        );
        if (Expeditions.IsOut)
            Area.Setup(0, 0);
        else if (Expeditions.ExpeditionClaimed)
            SelectExpedition();
        else
            ClaimExpedition();
        ShowControls();
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(true, true);
    }

    public override void Close()
    {
        Area.Attend(null);
        Area.ResetVillagers();
        var camera = VillageSceneManagers.CameraController;
        camera.ResetFocus(
            VillageSceneManagers.Town.CurrentHouse.Object.Position + new Vector2(0, 2.3f),
            camera.GetZoomValue(CameraController.CameraTarget.TutorialVillage)
        );
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(false, false);
        ValidateVillagersStatus(Expeditions.SavedExpedition);
        base.Close();
    }

    /// <summary>Starts on an owned seasonal map, else on the last expedition's, else on the first.</summary>
    public void LoadAvailableMaps()
    {
        availableMaps = MapInventoryItemData.Owned;
        var saved = Expeditions.SavedExpedition;
        var preferred =
            availableMaps.Find(map => map.IsSeasonal)
            ?? (saved.mapInventoryGuid == "" ? availableMaps.ElementAtOrDefault(saved.expeditionIndex) : saved.Map);
        // FindIndex gives -1 when there is no preferred map or it is no longer owned, and Max
        // turns that into 0, the first map.
        selectedExpeditionIndex = Math.Max(0, availableMaps.FindIndex(map => map == preferred));
    }

    public void SelectExpedition()
    {
        // Counted here, where a crew that has just come home counts too.
        Area.Setup(MaxVillagers, availableMaps.Count);
        if (availableMaps.Count > 0)
            UpdateExpeditionDisplay(availableMaps[selectedExpeditionIndex]);
        // The last crew is matched to these by index, which yields the current records, in the
        // saved order, and drops anybody who is not at home. The matches are added to
        // selectedVillagers, so it has to be empty before, as Open leaves it.
        var atHome = Villagers.GetAvailableVillagers().ConvertAll(villager => villager.Data);
        if (IsLesson)
        {
            TutorialHideRewards();
            // The lesson takes the second villager at home, so there must be at least two.
            selectedVillagers.Add(atHome[1]);
        }
        else
            selectedVillagers.AddRange(
                Expeditions.SavedExpedition.villagers.SelectMany(last =>
                    atHome.Where(villager => villager.index == last.index)
                )
            );
        UpdateVillagersDisplay();
    }

    public void ChangeExpedition(bool forward)
    {
        if (availableMaps.Count == 0)
            return;
        // Adding the count keeps the sum from going below zero: of three maps, back from 0 is (0 +
        // 3 - 1) % 3 = 2, and forward from 2 is (2 + 3 + 1) % 3 = 0.
        selectedExpeditionIndex =
            (selectedExpeditionIndex + availableMaps.Count + (forward ? 1 : -1)) % availableMaps.Count;
        UpdateExpeditionDisplay(availableMaps[selectedExpeditionIndex]);
    }

    public void SelectVillagers() =>
        Prompt(() =>
            Tarvel.PopUp.Present<VillagerSelectionPopup>(
                VillagerSelectionPopup.Name,
                picker =>
                {
                    picker.Setup(MaxVillagers, selectedVillagers, invokeOnSelect: false);
                    picker.OnSelectionChanged += UpdateSelectedVillagers;
                }
            )
        );

    public void UpdateSelectedVillagers(List<SprillCharacterData> newSelection)
    {
        selectedVillagers = newSelection;
        UpdateVillagersDisplay();
    }

    public void UpdateVillagersDisplay() => Area.ShowVillagers(selectedVillagers);

    public void SendExpedition()
    {
        // While it animates the screen could not be popped, and would stay up without its crew.
        if (!CanSend || animating)
            return;
        // Turns CanSend false at once, so a second tap or a waiting prompt can do nothing more.
        expeditionSent = true;
        foreach (var villager in selectedVillagers)
        {
            SetStatus(villager, CharacterStatus.Exploring);
            // Saving gives the villager a new record, so the one held here needs the status as
            // well before the expedition is recorded with it.
            villager.status = CharacterStatus.Exploring;
        }
        Expeditions.RecordPlayerExpedition(availableMaps[selectedExpeditionIndex], selectedVillagers);
        OnExpeditionSent?.Invoke();
        Tarvel.PopUp.PopNavigationItem();
        GameManager.Requests.CheckRequestsProgress();
    }

    /// <summary>
    /// With nothing to send it closes at once. Otherwise it asks first, and the answer either sends
    /// the crew or leaves without it.
    /// </summary>
    public void TryExit()
    {
        if (!CanSend)
        {
            OnCloseButton();
            return;
        }
        Prompt(() =>
            Tarvel.PopUp.Present<ConfirmCloseExpeditionPopup>(
                ConfirmCloseExpeditionPopup.Name,
                question =>
                    question.SetOnAccept(() =>
                    {
                        // The question has to go first, so that the pop in SendExpedition takes
                        // off this screen.
                        Tarvel.PopUp.PopPresentedNavigationItem();
                        SendExpedition();
                    })
            )
        );
    }

    /// <summary>Frees anybody who is marked as away without being on the expedition.</summary>
    public void ValidateVillagersStatus(ExpeditionSaveData saved)
    {
        foreach (var villager in Villagers.InstancedVillagers)
            if (villager.Data.status == CharacterStatus.Exploring && !saved.Includes(villager.Data.index))
                SetStatus(villager.Data, CharacterStatus.Available);
    }

    static void SetStatus(SprillCharacterData villager, CharacterStatus status)
    {
        Villagers.SaveVillager(villager, status);
        Villagers.ReloadVillager(villager);
    }

    // A second finger may send the crew in the same frame, and then nothing more should open.
    void Prompt(Action present)
    {
        Run(AtEndOfFrame());

        IEnumerable<Wait> AtEndOfFrame()
        {
            // By the end of the frame the other taps have been handled: a crew sent meanwhile
            // makes CanSend false, and another popup opened meanwhile is on top instead of this
            // one.
            yield return Wait.EndOfFrame;
            if (CanSend && Tarvel.PopUp.Top == this)
                present();
        }
    }
}
