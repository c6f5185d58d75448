/*
 * Plays a settled village through pointer and button input or direct calls, and checks where its
 * villagers stand, sit and are counted. Each test starts a game of its own, usually through the
 * fixture's Start, which places the two villagers at x -2 and 1. Carry and Click work from
 * outside, while game state is read inside Ask or Run, as are the two properties that the tests
 * share.
 */
using static Sprillholm.Play.Tests.VillagerFixture;

namespace Sprillholm.Play.Tests;

public class VillagerJourney
{
    static int GroundFloorCount => VillageSceneManagers.Town.TutorialFirstHouse.Floors[0].VillagerCount;
    /// <summary>
    /// Looks only at the first chair found, so the village must have been given one before this is
    /// read.
    /// </summary>
    static bool ChairIsFree => VillageSceneManagers.Town.FindItemsInTown(Chair)[0].HasAvailablePivots();

    [Fact]
    public void AVillagerDroppedOnAChairSitsEmotesThereAndFreesItOnWalkingOff()
    {
        using var game = Start(village =>
        {
            AddChair(village, -5);
            EmoteData.All.Single(emote => emote.ID == "Twirl").InventoryData.SetAmount(1);
        });
        game.Carry("Villager0", -4, 2);
        Assert.True(game.Ask(() => Villager(0).CurrentPose == SprillCharacterPoses.Sitting && !ChairIsFree));

        game.Click("Villager0");
        var wasFlipped = game.Ask(() => Villager(0).IsFliped);
        game.Click("TurnVillager");
        // The turn must reverse the facing noted just before it: a villager flipped until then
        // ends with an X scale of 1, any other with -1.
        Assert.Equal(wasFlipped ? 1 : -1, game.Ask(() => Villager(0).Dress.Object.Scale.X));
        game.Click("EmoteVillager");
        game.Click("Emote_Laugh");
        game.Click("Emote_Twirl");
        // Twirl was clicked last, yet the state expected is still the laugh's, in its seated form.
        Assert.Equal("Sitting_Laugh", game.Ask(() => Villager(0).puppet.Animator.State));
        game.Back();
        game.WaitUntil(() => !VillageSceneManagers.CameraController.focusedCamera);

        // No input sends the villager off; it leaves in its own time, hence the long limit.
        game.WaitUntil(() => Villager(0).movement.IsWalking, seconds: 600);
        Assert.True(game.Ask(() => ChairIsFree));
    }

    [Fact]
    public void VillagersStrollSitAndEmoteWithoutMakingGarbage()
    {
        using var game = Start(village => AddChair(village, 3));
        game.Run(() =>
        {
            // The first stroll makes what is made once: emotes' states, the lists that are filled again each time.
            Stroll();
            // The counter covers only the calling thread, so both readings and the stroll between
            // them stay in one callback.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stroll();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    // Each villager sets off, the one on the right towards the chair, and at the end sits on it or emotes where it stands;
    // the next stroll gets the sitter up again. Frames are played here, not by the driver, whose clock and checks would
    // count too.
    static void Stroll()
    {
        foreach (var villager in VillageSceneManagers.Rovevevads.InstancedVillagers)
        {
            villager.SetRotation(villager.Object.Position.X > 3);
            villager.movement.StartWalk(villager.lastValidFloor!, duration: 1.5f, delay: 0.2f);
        }
        // Six seconds of frames: 0.2 of delay and 1.5 of walking leave about 4.3 for sitting down
        // or emoting.
        for (var frame = 0; frame < 6 * 60; frame++)
            App.Step(1 / 60.0);
    }

    [Fact]
    public void AVillagerLetGoOutsideReturnsToItsFloorAndIsCountedOnce()
    {
        using var game = Start();
        game.Carry("Villager1", 0, 5.8f);
        game.Run(() =>
        {
            Assert.Equal(0, Villager(1).Object.Position.Y, 0.01f);
            Assert.Equal(Villager(1).Object.Position.X, GameManager.Data.villagers[1].posX, 0.01f);
            // Loading and placing the same villager again must not add to its floor's count: both
            // stand there, so 2, where a double entry would give 3.
            VillageSceneManagers.Rovevevads.ReloadVillager(Villager(1).Data);
            Villager(1).SetWorldPosition();
            Assert.Equal(2, GroundFloorCount);
        });
    }

    [Fact]
    public void AVillagerWhoseFloorIsGoneMovesIntoARoomAndOneWhoIsAwayStaysOutOfSight()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            Reload(village =>
            {
                (village.villagers[0].houseId, village.villagers[0].posX, village.villagers[0].posY) = (
                    "House004",
                    47,
                    5
                );
                village.villagers[1].status = CharacterStatus.Exploring;
            });
            // The saved x was 47, so a place this near the middle shows that it was not kept.
            Assert.InRange(Villager(0).Object.Position.X, -5.1f, 5.1f);
            // Scattering must leave a villager who is exploring at the parked height.
            Villager(1).SetRandomPositionInCurrentFloor();
            Assert.Equal(SprillCharacterController.ParkedY, Villager(1).Object.Position.Y);
            Assert.Same(Villager(0), VillageSceneManagers.Rovevevads.GetClosestVillager());
        });
    }

    [Fact]
    public void VillagersScatteredOnOneFloorNeverStandOnOneSpot()
    {
        using var game = Start();
        game.Run(() =>
        {
            Assert.Same(Villager(0).lastValidFloor, Villager(1).lastValidFloor);
            // The floor is ten wide and two stand on it: every draw has room to keep them apart.
            for (var draw = 0; draw < 200; draw++)
            {
                // The two take turns, so each draw has to avoid the place where the other was last
                // left.
                Villager(draw % 2).SetRandomPositionInCurrentFloor();
                var apart = MathF.Abs(Villager(0).Object.Position.X - Villager(1).Object.Position.X);
                // The standing villager rules out at most 2.4 of the floor's ten, 1.2 on either
                // side.
                Assert.True(apart >= 1.2f, $"draw {draw}: {apart:0.00} apart");
            }
        });
    }
}
