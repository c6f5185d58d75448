namespace Sprillholm;

/// <summary>Lets the pointer pick up, carry and drop furniture. It is enabled only while the edit screen is open.</summary>
public sealed class DecorationInputController : Component
{
    static DecorationInputController? instance;

    public float lerpSpeed = 3;
    public Vector2 holdOffset;

    SprillDecorationItemController? grabbedItem;
    Vector2 pickUpOffset;

    public static bool IsHoldingItem => instance.Exists() && instance.grabbedItem.Exists();

    static DecorationInputController Instance =>
        instance ?? throw new InvalidOperationException("The edit screen has not been opened.");
    static Vector2 PointerInWorld => Camera.Main.ScreenToWorld(Input.PointerPosition);

    /// <summary>Puts a new item under the pointer that is already down.</summary>
    public static void ForceItemOnDrag(SprillDecorationItemController item, Int2 fallback)
    {
        PopupNavigationController.AllowBackButton = false;
        // A beginner aims the pointer at the middle of an outline.
        var grip = SprillTutorialController.IsTutorialRunning
            ? item.CurrentBounds.size * CellGrid.CellSize / 2
            : Vector2.Zero;
        Instance.Hold(item, grip, fallback);
    }

    /// <summary>Holds a new item until the release of this click, which drops it at its fallback.</summary>
    public static void ForceItemDrop(SprillDecorationItemController item, Int2 fallback)
    {
        RestoreBackKey();
        Instance.Hold(item, Vector2.Zero, fallback);
    }

    /// <summary>Drops whatever is held.</summary>
    public void LetGo()
    {
        if (!grabbedItem.Exists())
            return;
        var item = grabbedItem;
        grabbedItem = null;
        RestoreBackKey();
        VillageSceneManagers.CameraController.CancelInertia();
        item.Drop();
        VillageSceneManagers.CameraController.StopFollowing();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && !grabbedItem.Exists())
            Grab();
        else if (Input.PointerHeld && grabbedItem.Exists())
            Carry(grabbedItem);
        else if (Input.PointerWentUp)
            LetGo();
    }

    static void RestoreBackKey() =>
        PopupNavigationController.AllowBackButton = !SprillTutorialController.IsTutorialRunning;

    void Grab()
    {
        var hit = Physics.At(PointerInWorld, SprillLayers.grabbableLayerMask)?.Object;
        if (Input.IsPointerOverUi || hit?.Find<SprillDecorationItemController>() is not { IsGrabbable: true } item)
            return;
        if (
            hit.Find<InventionController>() is { } invention
            && !(TimerUtils.TimeHasPassed(invention.TimerDate) && invention.IsClaimed)
        )
            return;
        Hold(item, PointerInWorld - hit.Position, fallback: null);
        PopupNavigationController.AllowBackButton = false;
        // The camera may see the next movement before this does, and would pan by it.
        VillageSceneManagers.CameraController.FollowTarget(Camera.Main.Object.Position);
    }

    void Hold(SprillDecorationItemController item, Vector2 offset, Int2? fallback)
    {
        (grabbedItem, pickUpOffset) = (item, offset);
        item.PickUp(fallback);
    }

    void Carry(SprillDecorationItemController item)
    {
        item.Object.Position = Maths.Lerp(
            item.Object.Position,
            PointerInWorld - pickUpOffset + holdOffset,
            Frame.Delta * lerpSpeed
        );
        item.Dragging();
        if (SprillTutorialController.BaseTutorialFinished)
            VillageSceneManagers.CameraController.FollowTarget(item.Object.Position);
    }
}
