/*
 * Lets the player carry a villager to another floor. OnDragStarted lifts it off its floor and
 * seat, OnUpdate then pulls it towards the pointer and notes the last floor with room beneath it,
 * and OnDragEnded lands it there. The noted floor and position are the same fields that placing
 * and saving use, so a drop over open air returns it to the last good spot.
 */
namespace Sprillholm;

public sealed partial class SprillCharacterController : IDragHandler
{
    const float LandingSeconds = 0.15f;

    /// <summary>Swings about the scruff of its neck while it is carried.</summary>
    public SceneObject swing = null!;
    public Vector2 holdOffset;
    public float lerpSpeed = 3;

    readonly List<Collider> touching = [];
    Vector2 lastPointerPosition;

    public bool IsBeinDragged { get; private set; }

    Vector2 HoldPoint => Camera.Main.ScreenToWorld(Input.PointerPosition) + holdOffset;

    public void OnDragStarted(PointerEvent pointer)
    {
        var canBeCarried =
            !IsCharacterTourist && SprillTutorialController.BaseTutorialFinished && !Tarvel.PopUp.IsAnyPopupOpen();
        // The walk ends either way, but the animation is cancelled only on refusal, because a
        // carried villager gets Hold below.
        StopWalk(!canBeCarried);
        if (!canBeCarried)
            return;
        VillageSceneManagers.HUD.TutorialToggleHUD(true, false);
        Villagers.ContextMenu.ForceClose();
        RemoveFromFloor();
        IsBeinDragged = true;
        lastValidPosition = Object.Position;
        Motion.StopAll(this);
        this.MoveTo(HoldPoint, 0.03f);
        puppet.Animator.Fire(SprillAnimator.Hold);
        lastPointerPosition = pointer.Position;
        Spotlight(true);
        LeaveSeat();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Villager_PickUp");
    }

    /// <summary>
    /// OnUpdate follows the pointer instead, so the swing also settles while the pointer rests.
    /// </summary>
    public void OnDragged(PointerEvent pointer) { }

    public void OnDragEnded(PointerEvent pointer)
    {
        if (!IsBeinDragged)
            return;
        IsBeinDragged = false;
        Spotlight(false);
        VillageSceneManagers.CameraController.CancelInertia();
        VillageSceneManagers.CameraController.StopFollowing();
        puppet.Animator.Fire(SprillAnimator.Drop);
        swing.RotateTo(0, LandingSeconds);
        if (lastValidFloor is not null)
            Join(lastValidFloor);
        // The search for a seat waits for the landing, because it tests what the body touches
        // there.
        this.JumpTo(lastValidPosition, 1, LandingSeconds).Then(CheckForInteractables);
        VillageSceneManagers.HUD.TutorialToggleHUD(true, true);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Villager_Drop");
    }

    protected override void OnUpdate()
    {
        if (!IsBeinDragged)
            return;
        var share = Frame.Delta * lerpSpeed;
        Object.Position = Maths.Lerp(Object.Position, HoldPoint, share);
        var tilt = Math.Clamp(lastPointerPosition.X - Input.PointerPosition.X, -90, 90) * 3;
        // A pointer that moved 100 to the left is capped at 90, tripled to 270 and clamped to 80
        // degrees; the swing covers only a share of the way there each frame.
        swing.Rotation = Maths.Lerp(swing.Rotation, Math.Clamp(Maths.Lerp(tilt, 0, Frame.Delta), -80, 80), share);
        VillageSceneManagers.CameraController.FollowTarget(Object.Position);
        lastPointerPosition = Input.PointerPosition;
        NoteFloorBeneath();
    }

    void NoteFloorBeneath()
    {
        foreach (var collider in Physics.AllAt(body.Bounds.Centre, into: touching))
        {
            if (
                collider.Object.Find<HouseFloorController>()
                is not { IsUnlocked: true, FullFloorForPlacement: false } floor
            )
                continue;
            lastValidFloor = floor;
            // In a room from 0 to 6 it lands between 0.4 and 5.6. The room must be at least two
            // half widths wide, or Clamp throws.
            lastValidPosition = new(
                Math.Clamp(Object.Position.X, floor.RoomLeft + HalfWidth, floor.RoomRight - HalfWidth),
                floor.BottomArea.Position.Y
            );
        }
    }
}
