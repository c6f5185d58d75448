/*
 * Takes hearts away and, two seconds after the last, ends the run or offers a revival. The offer
 * needs an available ad and a run not yet revived.
 */
namespace Sprillholm;

/// <summary>The three hearts, and what follows the loss of the last.</summary>
public sealed class RunnerLivesManager : RunnerComponent
{
    public const int FullLives = 3;

    public int Lives { get; private set; } = FullLives;
    public bool IsDead => Lives == 0;
    public bool PlayerRevived { get; private set; }

    public void LostALive()
    {
        // Without this a further hit would make Lives -1, and IsDead would turn false again.
        if (IsDead)
            return;
        Runner.Hud.ShowLives(--Lives);
        Runner.CameraManager.ShakeCamera();
        if (IsDead)
            Run(Death());
    }

    public void RevivePlayer()
    {
        (Lives, PlayerRevived) = (FullLives, true);
        Runner.Hud.ShowLives(Lives);
        Runner.RunnerMovement.SetIdleAnimation();
    }

    IEnumerable<Wait> Death()
    {
        yield return Wait.Seconds(2);
        if (PlayerRevived || !Tarvel.Ads.IsAdAvaible())
            Runner.PresentGameOver();
        else
            Runner.OfferRevival();
    }
}
