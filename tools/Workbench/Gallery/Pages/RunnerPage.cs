/*
 * Plays one run of the pet's minigame from its help to its result. A local helper waits for a
 * named control, lets the screen settle and takes the picture; fixed waits are used where the
 * moment itself matters, as in the countdown and the jump.
 */
namespace Sprillholm.Workbench;

/// <summary>The runner, from its help to the result.</summary>
sealed class RunnerPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        Player.Click("PetButton");
        Player.Click("BigPet_Minigames");
        Player.Click("BigPet_Play");
        // The three help pages share one popup name, so each must be accepted before the next is
        // awaited.
        for (var page = 1; page <= 3; page++)
        {
            ShootOnceOpen("InstructionsPopup", $"runner-help-{page}");
            Player.Click("InstructionsPopup/Accept");
        }
        ShootOnceOpen("Pick0", "runner-rider");
        Player.Click("Pick0");
        Headless.Wait(1.4);
        shoot("runner-countdown");
        Headless.Wait(6.6);
        shoot("runner-running");
        // The finger stays down while the picture is taken, which catches the rider in the jump.
        Player.Press(Screen.Area.Centre);
        Headless.Wait(0.3);
        shoot("runner-jump");
        Player.Release();

        Player.Click("Pause");
        ShootOnceOpen("Resume", "runner-paused");
        Player.Click("Resume");
        // Nobody jumps after Resume, so the run is left to fail by itself. The wait in
        // ShootOnceOpen has to be long enough for that.
        ShootOnceOpen("GiveUp", "runner-revive");
        Player.Click("GiveUp");
        ShootOnceOpen("Return", "runner-result");

        void ShootOnceOpen(string target, string name)
        {
            Player.WaitFor(target, 120);
            Headless.Wait(2);
            shoot(name);
        }
    }
}
