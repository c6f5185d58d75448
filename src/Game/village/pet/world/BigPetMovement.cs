namespace Sprillholm;

/// <summary>Walks the big pet up and down a floor for a while.</summary>
public sealed class BigPetMovement : Component
{
    const float LeftwardSpeed = 1;
    const float HalfLength = 1.6f;

    public float speed = 1;

    float minX;
    float maxX;

    BigPetController Controller => field ??= Object.Get<BigPetController>();

    /// <summary>Where its feet may be while its nose and tail stay inside the room's walls.</summary>
    public static (float Min, float Max) RangeOn(HouseFloorController floor) =>
        (floor.MinBigPetPosX + HalfLength, floor.MaxBigPetPosX - HalfLength);

    public void StartRoaming(HouseFloorController currentFloor, float duration, float delay)
    {
        if (SprillTutorialController.IsTutorialRunning)
            return;
        Object.Position = Object.Position with { Y = currentFloor.BottomArea.Position.Y };
        (minX, maxX) = RangeOn(currentFloor);
        StopRoutines();
        Run(RoamForSeconds(duration, delay));
    }

    public void CancelRoaming()
    {
        StopRoutines();
        Controller.StopWalkingAnim();
    }

    public void TestRoam()
    {
        if (Controller.CurrentFloor is { } floor)
            StartRoaming(floor, 3, 0);
    }

    IEnumerable<Wait> RoamForSeconds(float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        Controller.PlayWalkingAnim();
        var walked = 0f;
        do
        {
            Roam();
            walked += Frame.Delta;
            yield return Wait.NextFrame;
        } while (walked < duration);
        Controller.StopWalkingAnim();
    }

    void Roam()
    {
        Object.Position += new Vector2((Controller.IsFliped ? -LeftwardSpeed : speed) * Frame.Delta, 0);
        if (Controller.IsFliped ? Object.Position.X < minX : Object.Position.X > maxX)
            Controller.Rotate();
    }
}
