/*
 * Runs the edit screen from opening to closing and fills its list. Open takes a snapshot of the
 * owned decorations, picks a tab, and then switches the village into editing; Close lands any held
 * item, saves the houses and switches the village back. Choosing a tab leads through Show to
 * LoadCategory, which swaps the buttons on display for those of the selected type. The buttons
 * come from a pool and are set up anew for each list.
 */
namespace Sprillholm;

/// <summary>The edit screen: lists the decorations that the player owns and lets them be brought into the houses.</summary>
public sealed partial class DecorationCustomizationPopup : ModalWithClosePopup
{
    public const string Name = "DecorationCustomizationPopup";

    public static event Action? OnDecorationOpen;
    public static event Action? OnDecorationClosed;

    /// <summary>
    /// The buttons now on show, in list order. LoadCategory hands them all back to the pool before
    /// it takes new ones.
    /// </summary>
    readonly List<DecorationItemButton> spawnedButtons = [];
    /// <summary>
    /// Returning a button also clears its tutorial block, so a reused one does not go on ignoring
    /// the pointer.
    /// </summary>
    readonly Pool<DecorationItemButton> buttonsPool = new(DecorationItemButton.Create)
    {
        Taken = button => button.Object.Active = true,
        Returned = button => (button.Object.Active, button.BlockInputsForTutorial) = (false, false),
        Dropped = button => button.Object.Destroy(),
        MaxSpare = 50,
    };

    /// <summary>
    /// Filled by Initialize at each opening. Placing a piece does not drop its entry, because the
    /// list goes by the amount owned and the button works out what is still free.
    /// </summary>
    List<SprillSimpleItemData> owned = [];
    DecorationType selectedType;

    /// <summary>The list that the next opening shows, if the player owns any of it; otherwise the last one seen.</summary>
    public DecorationType? OpensOn { get; set; }

    public DecorationType SelectedType => selectedType;
    /// <summary>
    /// Filters afresh into a new list at each call, so changing the result does not touch the owned
    /// items.
    /// </summary>
    public List<SprillSimpleItemData> DecorationItems => owned.FindAll(item => item.decorationType == selectedType);

    /// <summary>The first button of the list, for the tutorial's hand to drag from.</summary>
    public SceneObject TutorialDrag => spawnedButtons[0].Object;

    static TownManager Town => VillageSceneManagers.Town;

    /// <summary>
    /// Initialize must come first, because it decides which tabs are active and the choice below
    /// accepts only an active one. A tutorial ignores OpensOn and goes to the floor tab, as does a
    /// last tab that is missing or now hidden.
    /// </summary>
    public override void Open()
    {
        base.Open();
        Initialize();
        if (
            !SprillTutorialController.IsTutorialRunning
            && OpensOn is { } category
            && TabOf(category) is { Object.Active: true } tab
        )
            tab.OnPointerClick();
        else if (SprillTutorialController.IsTutorialRunning || typeTabGroup.selectedTab is not { Object.Active: true })
            floorDecorationTab.OnPointerClick();
        // The request counts for one opening only, even when it could not be followed.
        OpensOn = null;
        // Needed when the last tab stays selected: no click happens then, yet the owned items may
        // have changed since the list was built.
        LoadCategory();
        OnDecorationOpen?.Invoke();
        input.Enabled = true;
        VillageSceneManagers.DecorationZone.DisplayTilemaps(true);
        VillageSceneManagers.Rovevevads.ShowVillagers(false);
        FrameCurrentFloor();
        VillageSceneManagers.HUD.CurrencyUIController.Show(false);
        tools.Active = !SprillTutorialController.IsTutorialRunning;
    }

    public override void Close()
    {
        base.Close();
        // Only a forced close finds an item in the air, and it must land before the houses are saved.
        input.LetGo();
        input.Enabled = false;
        VillageSceneManagers.TutorialController.HideTutorialTextBox();
        OnDecorationClosed?.Invoke();
        Town.SaveHouses();
        VillageSceneManagers.DecorationZone.ContextMenuCanvas.Accept();
        VillageSceneManagers.DecorationZone.DisplayTilemaps(false);
        VillageSceneManagers.Rovevevads.ShowVillagers(true);
        // Before the base tutorial is finished, the currency display that Open hid stays hidden.
        if (SprillTutorialController.BaseTutorialFinished)
            VillageSceneManagers.HUD.CurrencyUIController.Show(true);
        VillageSceneManagers.HUD.DecorationButton.DisableNotificationBadge();
        // Clears the mark for the items of the list on show. Their cards keep their look until the
        // next Setup reads the mark again.
        spawnedButtons.ForEach(button => button.SetItemAsNew(false));
        // Undoes the hide tool, so the village is not left looking empty after editing.
        ShowDecorations(true);
    }

    /// <summary>
    /// Ignored while an item is in the air, so the player has to drop it before leaving.
    /// OnCloseButton keeps the same rule.
    /// </summary>
    public override void OnAcceptButton()
    {
        if (!DecorationInputController.IsHoldingItem)
            base.OnAcceptButton();
    }

    public override void OnCloseButton()
    {
        if (!DecorationInputController.IsHoldingItem)
            base.OnCloseButton();
    }

    public void ShowFloorDecorations() => Show(DecorationType.Floor, "DecorationPopup_Furnitures_Title");

    public void ShowWallDecorations() => Show(DecorationType.Wall, "DecorationPopup_Decorations_Title");

    public void ShowInventions() => Show(DecorationType.Invention, "DecorationPopup_Inventions_Title");

    public void ShowRooftops() => Show(DecorationType.Rooftop, "DecorationPopup_Rooftops_Title");

    public void ShowWallpapers() => Show(DecorationType.Wallpaper, "DecorationPopup_Wallpapers_Title");

    /// <summary>Blocks every button on show but the one of this item, which it returns.</summary>
    public DecorationItemButton? GetItemButtonForTutorial(int itemId)
    {
        // Matches by id. If the list on show lacks the item, every button ends up blocked and the
        // result is null. The block lasts until it is lifted or the list is rebuilt.
        spawnedButtons.ForEach(button => button.BlockInputsForTutorial = button.AssignedItem.id != itemId);
        return spawnedButtons.FindLast(button => !button.BlockInputsForTutorial);
    }

    public void UnlockItemsBlockForTutorial() =>
        spawnedButtons.ForEach(button => button.BlockInputsForTutorial = false);

    TabButton TabOf(DecorationType type) =>
        type switch
        {
            DecorationType.Wall => WallDecorationTab,
            DecorationType.Invention => InventionsTab,
            DecorationType.Wallpaper => WallpapersTab,
            DecorationType.Rooftop => rooftopsTab,
            _ => floorDecorationTab,
        };

    void Initialize()
    {
        // Newest unlock first. An item whose copies are all placed still counts as owned and is
        // listed, with its button greyed.
        owned =
        [
            .. DecorationItemsDatabase
                .GetAllItemsOfType<SprillSimpleItemData>()
                .Where(item => item.inventoryItemData.GetAmount() > 0)
                .OrderByDescending(item => item.FirstUnlockDate),
        ];
        InventionsTab.Object.Active = Owns(DecorationType.Invention);
        rooftopsTab.Object.Active = Owns(DecorationType.Rooftop);
        WallpapersTab.Object.Active = Owns(DecorationType.Wallpaper);

        bool Owns(DecorationType type) => owned.Exists(item => item.decorationType == type);
    }

    void Show(DecorationType type, string titleKey)
    {
        // Must be set before LoadCategory, which filters by it.
        selectedType = type;
        sectionTitle.Localized(titleKey);
        LoadCategory();
    }

    void LoadCategory()
    {
        spawnedButtons.ForEach(buttonsPool.Return);
        spawnedButtons.Clear();
        foreach (var item in DecorationItems)
        {
            // The scale is reset because a button may have gone back to the pool in the middle of
            // a press, shrunk towards 0.9.
            var button = ItemsScroll.Content.AddChild(buttonsPool.Take()).Scaled(1);
            button.Setup(item, this);
            spawnedButtons.Add(button);
        }
        ItemsScroll.Progress = 0;
    }
}
