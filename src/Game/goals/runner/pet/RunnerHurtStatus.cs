/*
 * A hit takes a heart and starts two routines, one flashing the figure and one timing the end.
 * ReturnToLive stops both, after the wait or at a revival.
 */
namespace Sprillholm;

/// <summary>The spell after a hit during which the pet flashes and nothing can hurt it.</summary>
public sealed class RunnerHurtStatus(SortingGroup figure) : RunnerComponent
{
    const float FlashSeconds = 0.15f;

    readonly Material flash = new() { Wash = Colour.White.WithAlpha(0.5f) };

    public bool IsHurt { get; private set; }

    public void HurtPlayer()
    {
        Runner.LivesManager.LostALive();
        IsHurt = true;
        // Read after the heart is taken: a fatal hit flashes for 1.5 seconds, ending before the
        // popup due at 2.
        Run(Recover(Runner.LivesManager.IsDead ? 1.5f : 3));
        Run(Flash());
    }

    public void ReturnToLive()
    {
        StopRoutines();
        (IsHurt, figure.Material) = (false, null);
    }

    IEnumerable<Wait> Recover(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ReturnToLive();
    }

    IEnumerable<Wait> Flash()
    {
        while (true)
        {
            yield return Wait.Seconds(FlashSeconds);
            figure.Material = figure.Material is null ? flash : null;
        }
    }
}
