/*
 * Plays the tutorial from a state in which nothing has been learnt, and photographs it on the way.
 * Prepare wipes the progress; Visit then gives a pupil one goal after another and lets it follow
 * the tutorial until each is met. The pupil calls back before it moves, and that callback decides
 * whether the moment is worth a picture. Between goals the page sets up what the next part waits
 * for.
 */
using Quorvath;

namespace Sprillholm.Workbench;

/// <summary>The whole tutorial: everything that the hand shows, and the start of each conversation.</summary>
sealed class TutorialPage : IGalleryPage
{
    public void Prepare()
    {
        // Clears the finished mark on the tutorial's blocks, without which those parts would count
        // as done.
        foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
            block.Finished = false;
        BigPetVariables.IsUnlocked.Value = false;
        ExpeditionVariables.Data.Value = null;
        foreach (var map in MapInventoryItemData.All)
            map.SetAmount(0);
    }

    public void Visit(Action<string> shoot)
    {
        // The callback and the code after it share this count, so the numbers in the picture names
        // run on without a gap.
        var (pictures, pictured) = (0, "");
        var pupil = new Pupil
        {
            AboutToMove = byHand =>
            {
                // A move by the hand is photographed each time, a conversation only when its block
                // differs from the last picture. Moves in the order hand, A, A, hand, A give hand,
                // A, hand, A: the hand replaces the remembered name, so A is taken again after it.
                var scene = byHand
                    ? "hand"
                    : VillageSceneManagers.TutorialController.Flowchart.Blocks.Find(block => block.IsExecuting)?.Name;
                if (byHand || (scene is not null && scene != pictured))
                    shoot($"tutorial-{++pictures:00}-{pictured = scene!}");
            },
        };
        pupil.FollowUntil(() => SprillTutorialController.BaseTutorialFinished);

        VillageSceneManagers.TutorialController.CheckForAdditionalTutorials();
        pupil.FollowUntil(() => !SprillTutorialController.IsTutorialRunning);
        Headless.Wait(1);
        shoot($"tutorial-{++pictures:00}-pet-house");

        VillageSceneManagers.TutorialController.CheckForAdditionalTutorials();
        pupil.FollowUntil(() => TutorialManager.Finished(TutorialKeys.Inventions));
        Tarvel.PopUp.CloseAll();

        // Taps the critter from code, then accepts its announcement, which would otherwise cover
        // the bestiary's tutorial.
        VillageSceneManagers.Critters.TappedCritter(CritterCatalogue.All[0].ID);
        Headless.Wait(2);
        Player.Click("NewCritterBFD/Accept");
        pupil.FollowUntil(() => TutorialManager.Finished(TutorialKeys.Bestiary));
        Tarvel.PopUp.CloseAll();

        // A day must pass before the pupil follows the big pet's part.
        Headless.MoveClock(TimeSpan.FromDays(1));
        pupil.FollowUntil(() => TutorialManager.Finished(TutorialKeys.BigPet));
    }
}
