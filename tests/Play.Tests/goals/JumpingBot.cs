/*
 * Drives a run by pressing and releasing one fixed spot in the sky. PlayUntil steps the game and,
 * whenever the pet is grounded, asks HoldWanted whether to jump and for how long. It returns once
 * done holds or the lives are gone, so a caller must still check which.
 */
namespace Sprillholm.Play.Tests;

/// <summary>Plays the runner through the pointer alone: it jumps at what is about to hit it, and for prizes when the way is clear.</summary>
static class JumpingBot
{
    static readonly Vector2 Sky = new(640, 400);

    static RunnerManagers Runner => RunnerManagers.instance;

    public static void PlayUntil(Func<bool> done)
    {
        while (!done() && !Runner.LivesManager.IsDead)
        {
            if (Runner.RunnerMovement.IsGrounded && HoldWanted() is { } seconds)
                Jump(seconds);
            Headless.Step();
        }
    }

    public static void Jump(double holdSeconds)
    {
        Player.Press(Sky);
        Headless.Wait(holdSeconds);
        Player.Release();
    }

    /// <summary>
    /// Null means stay down. A prize is tried only with no obstacle within 1.35 seconds. Its height
    /// sets the hold: a prize at 5.8 gives (5.8 - 2.2) / 12 = 0.3 seconds.
    /// </summary>
    static double? HoldWanted()
    {
        var ahead = Runner.Spawner.Moving.Where(thing => !thing.IsTaken && SecondsTo(thing) > 0).ToList();
        var obstacles = ahead.OfType<RunnerObstacle>().ToList();
        if (obstacles.Find(obstacle => obstacle.Object.Position.Y < 2.1f && SecondsTo(obstacle) < 0.42f) is { } low)
            return low.Flying ? 0.18 : 0.08;
        if (obstacles.Exists(obstacle => SecondsTo(obstacle) < 1.35f))
            return null;
        return ahead.Find(prize => prize.Object.Position.Y > 2.2f && SecondsTo(prize) < 0.45f) is { } high
            ? (high.Object.Position.Y - 2.2f) / 12
            : null;
    }

    static float SecondsTo(RunnerSpawnable thing) =>
        (thing.Object.Position.X - Runner.RunnerMovement.Object.Position.X) / Runner.DifficultyManager.MoveSpeed;
}
