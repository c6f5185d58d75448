namespace Sprillholm;

/// <summary>Takes a villager for a short stroll along its floor.</summary>
public sealed class SprillCharacterMovement(SprillCharacterController controller) : Component
{
    const float LeftwardSpeed = 1;

    /// <summary>To the right only.</summary>
    public float speed = 1;

    public bool IsWalking { get; private set; }

    public void StartWalk(HouseFloorController floor, float duration, float delay)
    {
        if (SprillTutorialController.IsTutorialRunning)
            return;
        controller.LeaveSeat();
        controller.puppet.Animator.Play(EmoteByPose.StandingIdle);
        Object.Position = Object.Position with { Y = floor.BottomArea.Position.Y };
        StopRoutines();
        const float margin = SprillCharacterController.HalfWidth;
        Run(Walk(floor.MinBigPetPosX + margin, floor.MaxBigPetPosX - margin, duration, delay));
    }

    public void CancelWalk()
    {
        StopRoutines();
        IsWalking = false;
        controller.Sorting.Order = SprillCharacterController.StandingOrder;
    }

    IEnumerable<Wait> Walk(float minX, float maxX, float duration, float delay)
    {
        IsWalking = true;
        controller.Sorting.Order = SprillCharacterController.WalkingOrder;
        yield return Wait.Seconds(delay);
        controller.PlayWalkingAnim();
        for (var walked = 0f; walked < duration; walked += Frame.Delta)
        {
            Object.Position += new Vector2(Frame.Delta * (controller.IsFliped ? -LeftwardSpeed : speed), 0);
            if (controller.IsFliped ? Object.Position.X < minX : Object.Position.X > maxX)
                controller.Rotate();
            yield return Wait.NextFrame;
        }
        IsWalking = false;
        controller.puppet.Animator.Play(EmoteByPose.StandingIdle);
        controller.CheckForInteractables();
    }
}
