/*
 * Carries the pet under the pointer and drops it on known ground. PickUp starts the carry,
 * FollowPointer trails and swings the pet each time it runs, and OnOverlap records through LandOn
 * where it may land. PutDown then jumps to that last recorded place, wherever the pointer let go.
 * mousePos holds the pointer from the previous run, which gives the swing its speed.
 */
namespace Sprillholm;

public sealed partial class BigPetController
{
    const float LandingSeconds = 0.15f;
    const float TurnDistance = 3;

    public Vector2 holdOffset;
    public float lerpSpeed = 3;

    bool isBeinDragged;
    Vector2 lastValidPosition;
    Vector2 mousePos;

    Vector2 MouseDelta => Input.PointerPosition - mousePos;
    Vector2 HeldPosition => Camera.Main.ScreenToWorld(Input.PointerPosition) + holdOffset;
    SceneObject Visual => Object.Children[0];

    /// <summary>Remembers the last room or house that it was carried over, to land there.</summary>
    public void OnOverlap(Collider other)
    {
        if (!isBeinDragged)
            return;
        if (other.Object.Find<BigPetHouse>() is { } house)
            LandOn(null, (house.MinSpawnX, house.MaxSpawnX), house.BottomArea);
        else if (other.Object.Find<HouseFloorController>() is { IsUnlocked: true } floor)
            LandOn(floor, (floor.MinBigPetPosX, floor.MaxBigPetPosX), floor.BottomArea);
    }

    /// <summary>
    /// X is clamped into the range and Y comes from the ground: over a range of 2 to 9, a pet at 12
    /// will land at 9.
    /// </summary>
    void LandOn(HouseFloorController? floor, (float Min, float Max) range, SceneObject ground) =>
        (CurrentFloor, lastValidPosition) = (
            floor,
            new(Math.Clamp(Object.Position.X, range.Min, range.Max), ground.Position.Y)
        );

    void PickUp()
    {
        CancelRoaming();
        // Stops running motions, so it has to come before MoveTo; PutDown keeps the same order
        // before its jump.
        SetCarried(true);
        this.MoveTo(HeldPosition, 0.03f);
        mousePos = Input.PointerPosition;
    }

    void PutDown()
    {
        SetCarried(false);
        VillageSceneManagers.CameraController.CancelInertia();
        VillageSceneManagers.CameraController.StopFollowing();
        Visual.RotateTo(0, LandingSeconds);
        this.JumpTo(lastValidPosition, height: 1, LandingSeconds).Then(() => figure.PunchScale(-0.08f, 0.3f));
    }

    void SetCarried(bool carried)
    {
        isBeinDragged = carried;
        Motion.StopAll(this);
        VillageSceneManagers.HUD.TutorialToggleHUD(true, !carried);
        IgnorePostprocess(carried);
        Animator.Set(BigPetAnimator.IsHeld, carried);
    }

    void FollowPointer()
    {
        var (target, share) = (HeldPosition, Maths.Clamp01(Frame.Delta * lerpSpeed));
        Object.Position = Vector2.Lerp(Object.Position, target, share);

        // A pointer step of 30 to the left swings towards nearly 90 degrees, and steps beyond 90
        // count as 90.
        var swing = Maths.Lerp(Math.Clamp(-MouseDelta.X, -90, 90) * 3, 0, Frame.Delta);
        // Takes the shorter way round: from 0 to a swing of 270, Wrap(450, 360) - 180 gives -90
        // and not 270.
        Visual.Rotation += (Maths.Wrap(swing - Visual.Rotation + 180, 360) - 180) * share;

        VillageSceneManagers.CameraController.FollowTarget(Object.Position);
        mousePos = Input.PointerPosition;
        // Turns only when the pointer is more than 3 away, so that small movements close to the
        // pet do not flip it.
        if (Vector2.Distance(target, Object.Position) > TurnDistance)
            SetRotation(target.X < Object.Position.X);
    }
}
