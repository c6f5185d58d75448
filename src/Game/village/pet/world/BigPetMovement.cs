namespace Sprillholm;

/// <summary>Walks the big pet up and down a floor for a while.</summary>
/// <remarks>Stepped in its own update rather than run as a routine, which would leave garbage behind at each walk.</remarks>
public sealed class BigPetMovement : Component
{
    const float LeftwardSpeed = 1;

    public float speed = 1;

    float minX;
    float maxX;
    Stage stage;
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

    BigPetController Controller => field ??= Object.Get<BigPetController>();

    public void StartRoaming(HouseFloorController currentFloor, float duration, float delay)
    {
        if (SprillTutorialController.IsTutorialRunning)
            return;
        Object.Position = Object.Position with { Y = currentFloor.BottomArea.Position.Y };
        (minX, maxX) = (currentFloor.MinBigPetPosX, currentFloor.MaxBigPetPosX);
        stage = Stage.None;
        if (IsLive)
            (stage, this.duration, setsOffAt, startedIn) = (Stage.Waiting, duration, Frame.Time + delay, Frame.Number);
    }

    public void CancelRoaming()
    {
        stage = Stage.None;
        Controller.StopWalkingAnim();
    }

    public void TestRoam()
    {
        if (Controller.CurrentFloor is { } floor)
            StartRoaming(floor, 3, 0);
    }

    // A walk cut short by the pet leaving the scene is over, and does not go on when it comes back.
    protected override void OnDisabled() => stage = Stage.None;

    // It takes a step in the frame that it sets off in, and stops in the first frame after it has walked long enough.
    protected override void OnUpdate()
    {
        if (stage == Stage.Waiting && startedIn != Frame.Number && Frame.Time >= setsOffAt)
        {
            (stage, walked) = (Stage.Walking, 0);
            Controller.PlayWalkingAnim();
        }
        else if (stage != Stage.Walking)
            return;
        else if (walked >= duration)
        {
            stage = Stage.None;
            Controller.StopWalkingAnim();
            return;
        }
        Roam();
        walked += Frame.Delta;
    }

    void Roam()
    {
        Object.Position += new Vector2((Controller.IsFliped ? -LeftwardSpeed : speed) * Frame.Delta, 0);
        if (Controller.IsFliped ? Object.Position.X < minX : Object.Position.X > maxX)
            Controller.Rotate();
    }
}
