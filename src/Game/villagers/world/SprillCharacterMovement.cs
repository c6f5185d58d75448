namespace Sprillholm;

/// <summary>Takes a villager for a short stroll along its floor.</summary>
/// <remarks>
/// The stroll is stepped in the component's own update rather than run as a routine: a town's villagers set off all the
/// time, and a routine for each stroll would leave garbage behind in frames where nothing else happens.
/// </remarks>
public sealed class SprillCharacterMovement(SprillCharacterController controller) : Component
{
    const float LeftwardSpeed = 1;

    /// <summary>To the right only.</summary>
    public float speed = 1;

    Stage stage;
    float minX;
    float maxX;
    float duration;
    float walked;
    double setsOffAt;
    int startedIn;

    enum Stage
    {
        None,
        Waiting,
        Walking,
    }

    public bool IsWalking { get; private set; }

    public void StartWalk(HouseFloorController floor, float duration, float delay)
    {
        if (SprillTutorialController.IsTutorialRunning)
            return;
        controller.LeaveSeat();
        controller.puppet.Animator.Play(EmoteByPose.StandingIdle);
        Object.Position = Object.Position with { Y = floor.BottomArea.Position.Y };
        stage = Stage.None;
        // Off its object's life, nothing sets off, as for anything else that runs over frames.
        if (!IsLive)
            return;
        const float margin = SprillCharacterController.HalfWidth;
        (minX, maxX, this.duration) = (floor.RoomLeft + margin, floor.RoomRight - margin, duration);
        (stage, setsOffAt, startedIn) = (Stage.Waiting, Frame.Time + delay, Frame.Number);
        IsWalking = true;
        controller.Sorting.Order = SprillCharacterController.WalkingOrder;
    }

    public void CancelWalk()
    {
        stage = Stage.None;
        IsWalking = false;
        controller.Sorting.Order = SprillCharacterController.StandingOrder;
    }

    // A stroll cut short by the villager leaving the scene is over, and does not go on when it comes back.
    protected override void OnDisabled() => stage = Stage.None;

    protected override void OnUpdate()
    {
        if (stage == Stage.Waiting && startedIn != Frame.Number && Frame.Time >= setsOffAt)
        {
            stage = Stage.Walking;
            walked = 0;
            controller.PlayWalkingAnim();
        }
        else if (stage == Stage.Walking)
            walked += Frame.Delta;
        else
            return;
        if (walked < duration)
            Step();
        else
            Arrive();
    }

    void Step()
    {
        Object.Position += new Vector2(Frame.Delta * (controller.IsFliped ? -LeftwardSpeed : speed), 0);
        if (controller.IsFliped ? Object.Position.X < minX : Object.Position.X > maxX)
            controller.Rotate();
    }

    void Arrive()
    {
        stage = Stage.None;
        IsWalking = false;
        controller.puppet.Animator.Play(EmoteByPose.StandingIdle);
        controller.CheckForInteractables();
    }
}
