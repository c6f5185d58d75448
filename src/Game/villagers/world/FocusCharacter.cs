/*
 * Queues a camera move when the component starts, so that it waits its turn among the game's other
 * queued events. When it runs, the first candidate found wins: a visiting seller, a villager with
 * its dialog globe showing, the tourist, then a random available villager. The camera stays put if
 * there is none, if the base tutorial is unfinished or if a tutorial is running.
 */
namespace Sprillholm;

/// <summary>Turns the camera to something worth a look once the village has loaded.</summary>
public sealed class FocusCharacter : Component
{
    static readonly Vector2 EyeLevel = new(0, 1.45f);

    protected override void OnStarted() => GameManager.QueueEvent(Focus);

    static void Focus()
    {
        GameManager.TryTriggerEventFromQueue();
        if (
            SprillTutorialController.BaseTutorialFinished
            && !SprillTutorialController.IsTutorialRunning
            && ChooseTarget() is { } target
        )
            VillageSceneManagers.CameraController.FocusTarget(
                target.Object.Position + EyeLevel,
                false,
                CameraController.CameraTarget.TutorialCharacter,
                duration: 1.5f
            );
    }

    static ScenePart? ChooseTarget()
    {
        var villagers = VillageSceneManagers.Rovevevads;
        return VisitingSeller()
            ?? villagers.GetAvailableVillagers().Find(villager => villager.DialogGlobe.Active)
            ?? VillageSceneManagers.Tourists.Tourist
            ?? villagers.GetRandomAvailableVillager();
    }

    static ScenePart? VisitingSeller()
    {
        var seller = VillageSceneManagers.Activities.generatedNonCharacterActivities.Find(activity =>
            activity.Object.Components.Any(component => component is MapSellerBehaviour or InventionsSellerBehaviour)
        );
        // A seller that is found but inactive counts as none, and the choice falls through to the
        // villagers.
        return seller is { Object.Active: true } ? seller : null;
    }
}
