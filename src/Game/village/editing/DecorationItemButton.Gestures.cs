/*
 * Turns pointer gestures on a list button into placed items or list scrolling. A press records the
 * start point that both the click and the drag are measured from. Either one ends in TrySpawnItem,
 * which sends furniture to TrySpawnDecorationItem and wallpapers or rooftops to SpawnMaterialItem.
 * New furniture is handed to DecorationInputController, which carries and drops it; a clicked
 * material is applied straight away.
 */
namespace Sprillholm;

// A click places the item at once; a drag to the right pulls it out; any other drag scrolls the list.
public sealed partial class DecorationItemButton : IPressHandler, IClickHandler, IDragHandler, IHoverHandler
{
    /// <summary>
    /// In world units, and must be exceeded. From a press at x = 2, a drag to 2.9 still scrolls,
    /// while 3.1 pulls the item out.
    /// </summary>
    const float PullOutDistance = 1;
    const float PopSeconds = 0.33f;

    Vector2 startDragPos;
    /// <summary>
    /// Set once an item leaves the button, so that the rest of the same drag neither scrolls the
    /// list nor spawns a second item.
    /// </summary>
    bool objectSpawned;
    /// <summary>
    /// Lets Relax undo a press just once, and keeps a pointer that merely passes over from starting
    /// a motion.
    /// </summary>
    bool isPointerDown;

    /// <summary>While true the button ignores the pointer.</summary>
    public bool BlockInputsForTutorial { get; set; }

    public void OnPressed(PointerEvent pointer)
    {
        if (BlockInputsForTutorial)
            return;
        (isPointerDown, startDragPos) = (true, InWorld(pointer.Position));
        Motion.StopAll(this);
        this.Scaled(1).ScaleTo(0.9f, 0.25f);
    }

    public void OnReleased(PointerEvent pointer) => Relax();

    public void OnHoverChanged(PointerEvent pointer, bool inside)
    {
        if (!inside)
            Relax();
    }

    public void OnClicked(PointerEvent pointer)
    {
        // The very first furniture must be dragged, so that the player learns how.
        if (
            BlockInputsForTutorial
            || DecorationInputController.IsHoldingItem
            || !TutorialManager.Finished(TutorialKeys.DecorateHouse)
        )
            return;
        // Counts movement in any direction, unlike the pull-out. Going 0.6 right and 0.9 down is
        // about 1.08, so it is no click, although it is too little to the right to pull anything
        // out.
        if (Vector2.Distance(InWorld(pointer.Position), startDragPos) > PullOutDistance)
            return;
        // Stops the press or release motion first, so that it does not work against the punch on
        // the same scale.
        Motion.StopAll(this);
        this.Scaled(1).PunchScale(0.1f, PopSeconds, rebound: 0.33f);
        TrySpawnItem(spawnDragging: false);
    }

    public void OnDragStarted(PointerEvent pointer)
    {
        objectSpawned = false;
        if (!BlockInputsForTutorial)
            popup.ItemsScroll.OnDragStarted(pointer);
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (BlockInputsForTutorial || objectSpawned)
            return;
        if (InWorld(pointer.Position).X - startDragPos.X > PullOutDistance)
        {
            TrySpawnItem(spawnDragging: true);
            // Ends the scroll that OnDragStarted began, since the pointer now carries the item.
            popup.ItemsScroll.OnDragEnded(pointer);
        }
        else
            popup.ItemsScroll.OnDragged(pointer);
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        objectSpawned = false;
        popup.ItemsScroll.OnDragEnded(pointer);
    }

    public void TrySpawnItem(bool spawnDragging)
    {
        // The button stays pressable at zero, and this is what keeps the player from placing more
        // than they own.
        if (itemCount <= 0)
            return;
        if (DecorationItemData is { } furniture)
            TrySpawnDecorationItem(furniture, spawnDragging);
        else
            SpawnMaterialItem(spawnDragging);
    }

    static Vector2 InWorld(Vector2 screenPoint) => Camera.Main.ScreenToWorld(screenPoint);

    static void PopIn(ScenePart part) => part.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBounce);

    void Relax()
    {
        if (!isPointerDown)
            return;
        isPointerDown = false;
        Motion.StopAll(this);
        this.ScaleTo(1, 0.25f);
    }

    /// <summary>
    /// Looks for room on the current floor, then anywhere in the current house. Without room it
    /// shows a message and leaves before the count or the village changes. The position found
    /// becomes the fallback cell: a clicked item drops there, and a dragged one is given it as
    /// well.
    /// </summary>
    void TrySpawnDecorationItem(SprillDecorationItemData furniture, bool spawnDragging)
    {
        var (zone, town) = (VillageSceneManagers.DecorationZone, VillageSceneManagers.Town);
        if (
            (
                zone.GetAvailableBoundsInFloor(furniture, town.CurrentFloor)
                ?? zone.GetAvailableBoundsInHouse(furniture, town.CurrentHouse)
            )
            is not { } room
        )
        {
            VillageSceneManagers.TutorialController.ShowTutorialTextBox(
                Localization.Get("Tutorial_Inventions_RemoveItems"),
                AnchorPresets.TopCenter
            );
            return;
        }

        // Clears the message that an earlier try without room may have left.
        VillageSceneManagers.TutorialController.HideTutorialTextBox();
        UpdateCountBeforeSpawn();
        var item = SpawnHere(furniture.ItemController.Build()).Get<SprillDecorationItemController>();
        PopIn(item.Sorting);
        if (spawnDragging)
            DecorationInputController.ForceItemOnDrag(item, room.position);
        else
            DecorationInputController.ForceItemDrop(item, room.position);
    }

    /// <summary>
    /// A drag creates a loose material to carry. A click needs no search for room: it goes to the
    /// current house's roof or the current floor.
    /// </summary>
    void SpawnMaterialItem(bool spawnDragging)
    {
        UpdateCountBeforeSpawn();
        if (spawnDragging)
            PopIn(SpawnHere(SprillDraggableMaterial.Create(AssignedItem)));
        else if (AssignedItem.decorationType == DecorationType.Rooftop)
            VillageSceneManagers.Town.CurrentHouse.Roof.SetRoof(AssignedItem);
        else
            VillageSceneManagers.Town.CurrentFloor.SetWallpaper(AssignedItem);
    }

    // The count is taken from the saved houses, so they are brought up to date first.
    void UpdateCountBeforeSpawn()
    {
        objectSpawned = true;
        VillageSceneManagers.Town.SaveHouses();
        UpdateInventoryCount();
        // The new item is not in the saved houses yet, so it is taken off by hand. With 3 owned
        // and 1 placed, the refresh gives 2 and this shows 1.
        ShowCount(itemCount - 1);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Decorations_Spawn");
    }

    /// <summary>
    /// Converts the button's place on the canvas to screen and then to world, so the item appears
    /// over the button it came from.
    /// </summary>
    SceneObject SpawnHere(ScenePart part) =>
        part.At(InWorld(Canvas.ToScreen(Object, Object.Position)))
            .Spawn(VillageSceneManagers.Town.Object.Parent)
            .Object;
}
