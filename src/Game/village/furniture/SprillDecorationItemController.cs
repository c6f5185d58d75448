namespace Sprillholm;

/// <summary>One piece of furniture in the village. Its origin is the lower-left corner of its cells.</summary>
public sealed partial class SprillDecorationItemController(SprillDecorationItemData itemData) : Component
{
    const int OverUiLayer = 5;
    const float LandingSeconds = 0.15f;

    public static event Action<SprillDecorationItemController>? OnAddDecoration;
    public static event Action<SprillDecorationItemController>? OnRemoveDecoration;

    public SceneObject flipable = null!;
    public SpriteRenderer spriteRenderer = null!;
    public SortingGroup sorting = null!;
    public HapticKind hapticType = HapticKind.MediumImpact;

    CellBox itemArea = itemData.DefaultBounds;
    CellBox tempArea;
    Int2 pickedUpPosition;
    HouseController? currentHouse;
    Motion? landing;

    public SprillDecorationItemData ItemData => itemData;
    public DecorationType Type => itemData.decorationType;

    /// <summary>The cells that it occupies or, while held, the last ones in which it fitted.</summary>
    public CellBox CurrentBounds => itemArea;
    public DecorationOrientation Orientation { get; private set; }
    public SpriteRenderer Renderer => spriteRenderer;
    public SortingGroup Sorting => sorting;
    public bool IsGrabbable => landing is not { IsRunning: true };

    static DecorationZone Zone => VillageSceneManagers.DecorationZone;

    public void SpawnToPosition(CellBox area, HouseController house, DecorationOrientation orientation)
    {
        (itemArea, currentHouse, Orientation) = (area, house, orientation);
        Zone.Place(this);
        Object.Position = CellGrid.CellToWorld(area.position);
        SetOrientation();
    }

    /// <param name="fallback">Where a new item lands if it is let go where it does not fit.</param>
    public void PickUp(Int2? fallback = null)
    {
        UnseatEveryone();
        SortOverUI(true);
        Zone.Lift(this);
        itemArea.position = pickedUpPosition = fallback ?? itemArea.position;
        if (SprillTutorialController.BaseTutorialFinished)
            Zone.ContextMenuCanvas.SelectDecoration(this);
        currentHouse?.RemoveDecoration(this);
    }

    public void Dragging()
    {
        // Where it is drawn now: its highlight and its drop follow the picture, not the pointer ahead of it.
        tempArea = itemArea.MovedTo(CellGrid.CellOf(Object.Position));
        if (Zone.FollowPlaceable(tempArea, itemData.TileType))
            itemArea = tempArea;
    }

    public void Drop()
    {
        Zone.ClearHighlightsArea(tempArea);
        SortOverUI(false);
        if (Type != DecorationType.Wall)
            AdjustDropPositionToFloor();
        Zone.Place(this);
        if (Type != DecorationType.Wall)
            CheckStackedObjects();
        OnAddDecoration?.Invoke(this);

        landing?.Stop();
        landing = this.JumpTo(CellGrid.CellToWorld(itemArea.position), 1, LandingSeconds).Then(OnJumpComplete);

        if (VillageSceneManagers.Town.GetHouseFromCoordinates(itemArea.position) is { } house)
            (currentHouse = house).AddDecoration(this);
        else
            Log.Error($"<color=red>No house assigned to furniture {Object.Name}, this won't be saved</color>");
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Decorations_Dropped");
        GameManager.QuestManager.UpdateQuestProgress(Quest.PlaceDecorations, 1);
    }

    public void Rotate()
    {
        Orientation =
            Orientation == DecorationOrientation.Default ? DecorationOrientation.FlipX : DecorationOrientation.Default;
        SetOrientation();
    }

    public void SetOrientation() => flipable.Scale = new(Orientation == DecorationOrientation.FlipX ? -1 : 1, 1);

    /// <summary>Puts the item back into the inventory. Whatever stood on it stays where it is.</summary>
    public void Delete()
    {
        if (Type != DecorationType.Invention || TutorialManager.Finished(TutorialKeys.Inventions))
            Remove();
    }

    /// <summary>Deletes even an invention that the tutorial still needs.</summary>
    public void Remove()
    {
        UnseatEveryone();
        Zone.ContextMenuCanvas.Forget(this);
        Zone.Lift(this);
        currentHouse?.RemoveDecoration(this);
        Object.Destroy();
        VillageSceneManagers.Town.SaveHouses();
        OnRemoveDecoration?.Invoke(this);
    }

    public void SortOverUI(bool overUI)
    {
        sorting.SortingLayer = overUI ? SprillLayers.overUISortingLayer : SprillLayers.placeableSortingLayer;
        sorting.Object.SetLayerOfTree(overUI ? OverUiLayer : 0);
    }

    void AdjustDropPositionToFloor()
    {
        var down = new Int2(0, -1);
        while (Zone.CanTakeArea(itemArea.MovedTo(itemArea.position + down), DecorationTileType.Floor))
            itemArea.position += down;
    }

    // Each step of the recursion looks at a higher row than the one before, so it always ends.
    void CheckStackedObjects()
    {
        var rowAbove = new CellBox(pickedUpPosition + new Int2(0, itemArea.size.Y), new(itemArea.size.X, 1));
        foreach (
            var load in Zone.ItemsWithinBounds(rowAbove).Where(item => item != this && item.Type != DecorationType.Wall)
        )
        {
            load.PickUp();
            load.Drop();
        }
    }

    void OnJumpComplete()
    {
        Camera.Main.PunchPosition(new(0, 0.05f), LandingSeconds, swings: 1);
        Haptics.Play(hapticType);
        sorting.PunchScale(0.08f, 0.25f);
        Zone.PlaceParticles.Object.Position =
            Object.Position + new Vector2(itemArea.size.X * CellGrid.CellSize.X / 2, 0);
        Zone.PlaceParticles.Play();
    }
}
