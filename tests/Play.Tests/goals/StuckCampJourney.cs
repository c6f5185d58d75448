/*
 * Sends expeditions on the winter map until one offers to double its furniture, takes the offer by
 * watching the video, and checks that the camp can then be closed. The critter lesson must come
 * first, because the test is about the state it leaves behind. Leaving the camp has to raise a
 * question that can be turned down or accepted.
 */
using static Sprillholm.Play.Tests.Outings;

namespace Sprillholm.Play.Tests;

public class StuckCampJourney
{
    static readonly RunSetup Winter = new() { Now = new(2026, 12, 28, 21, 30, 0, TimeSpan.Zero), Seed = 3 };

    // Once seen in a window: right after the critter lesson, on the winter map, with the furniture doubled.
    [Fact]
    public void TheCampStillClosesAfterAFurnitureDoubleThatFollowsTheCritterLesson()
    {
        using var game = GameDriver.Settled(
            Winter,
            () =>
            {
                // With just the critter lesson unfinished, no other lesson gets in the way of the
                // clicks.
                foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                    block.Finished = block.Key is not TutorialKeys.Bestiary;
                NobodyIsOut();
                ExpeditionVariables.SentTotal.Value = 1;
            }
        );
        TutorialJourney.MeetACritter(game);
        game.Run(() => new Pupil().FollowUntil(() => TutorialManager.Finished(TutorialKeys.Bestiary)));
        game.Wait(1);
        game.Follow("BestiaryPopup/Close");
        game.WaitUntilGone("BestiaryPopup");

        game.Follow("ExpeditionButton");
        Assert.Equal("Snowdrop Peak", game.TextOf("MapTitle"));
        // The offer doubles the coins or a piece of furniture, by chance.
        for (var trip = 0; ; trip++)
        {
            game.Follow("Crew", "Pick1", "Accept", "Send");
            // Moving the return to the present brings the crew home without a wait.
            game.Run(() => Trips.ExpeditionReturn = NTimeManager.CurrentTime);
            game.Follow("ExpeditionButton");
            // Taps through the arrival until the offer shows, and gives up after 20 taps so that a
            // stuck screen fails at the next step.
            for (var tap = 0; tap < 20 && !game.Sees("Double"); tap++)
            {
                game.Run(() => Player.Click(Screen.Area.Centre));
                game.Wait(0.3);
            }
            if (game.TextOf("Double").Contains("furniture", StringComparison.OrdinalIgnoreCase))
                break;
            Assert.True(trip < 8, "No expedition offered to double its furniture.");
            game.Follow("Collect");
        }
        game.WatchVideo("Double");
        game.Wait(3);
        game.Follow("Collect");
        game.Wait(8);

        game.Follow("ExpeditionsPopup/Close");
        Assert.True(game.Sees(ConfirmCloseExpeditionPopup.Name));
        // Backing out of the question must leave the camp open, as the map title shows.
        game.Back();
        game.WaitUntilGone(ConfirmCloseExpeditionPopup.Name);
        game.Wait(0.7);
        Assert.True(game.Sees("MapTitle"));
        // Escape asks as the cross does, and the camp closes once the crew is let go.
        game.Back();
        game.WaitFor(ConfirmCloseExpeditionPopup.Name);
        game.Follow($"{ConfirmCloseExpeditionPopup.Name}/Accept");
        game.WaitUntilGone("MapTitle");
        Assert.False(game.Ask(() => Tarvel.PopUp.IsAnyPopupOpen()));
    }
}
