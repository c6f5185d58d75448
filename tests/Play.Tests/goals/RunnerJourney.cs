/*
 * Plays the pet's running minigame from the village to the payout, and checks that coins, pet
 * points and the high score are paid once or not at all. Tests open the game with OpenRunner and
 * choose a rider with Mount; Started does both for a player who has seen the instructions.
 * JumpingBot and Peak step the game themselves, so they are called inside game.Run or game.Ask. A
 * new town holds 5000 coins, which is why the sums start there.
 */
namespace Sprillholm.Play.Tests;

public class RunnerJourney
{
    static RunnerManagers Runner => RunnerManagers.instance;

    [Fact]
    public void ARunIsRevivedOnceAndPaysItsDoubledCoinsOnce()
    {
        using var game = GameDriver.Settled();
        OpenRunner(game);
        // On a first visit the instructions have three pages to accept before a rider can be
        // picked.
        for (var page = 0; page < 3; page++)
            game.Click("InstructionsPopup/Accept");
        Mount(game);
        // Once the bot stops jumping, the pet runs on into obstacles until its lives are gone and
        // the revival is offered.
        game.Run(() => JumpingBot.PlayUntil(() => Runner.ObtainablesManager.Score >= 3));

        game.WaitFor("Revive", 120);
        game.Click("Revive");
        game.WaitUntil(() => Runner.IsAdvancing, 60);
        Assert.Equal(3, game.Ask(() => Runner.LivesManager.Lives));

        // After the second death the result comes up without a new offer to revive, so nothing has
        // to be declined first.
        game.WaitFor("Return", 120);
        var coins = int.Parse(game.TextOf("CoinsWon"));
        game.Click("Double");
        // The shown score is waited for, since it reaches the doubled sum some time after the
        // click.
        game.WaitUntil(() => Runner.ObtainablesManager.Score == coins * 2, 60);
        // Both clicks fall in one go with no step asked for between them, so the second lands
        // where the button was. The exact sum below would show a second payment.
        game.Run(() =>
        {
            Player.Click("Return");
            Player.Click(Input.PointerPosition);
        });

        game.WaitFor("PetReward");
        Assert.Equal(5000 + coins * 2, game.Ask(() => GameManager.CurrencyManager.Coins));
        Assert.Equal(40, game.Ask(() => VillageSceneManagers.BigPets.CurrentRewardPoints));
        Assert.True(game.Ask(() => RunnerVariables.HighScore.Value) > 1000);
        game.Wait(1);
        game.Back();
        game.WaitUntilGone("PetReward");
    }

    /// <summary>
    /// The rider is chosen by a direct call in the middle of the opening animation. The run must
    /// wait for the picker to go, and the low score shows that it did not start behind it.
    /// </summary>
    [Fact]
    public void ARiderPickedWhileThePickerIsStillOpeningRidesOnlyOnceThePickerHasGone()
    {
        using var game = GameDriver.Settled(prepare: () => RunnerVariables.FirstTimePlayed.Value = true);
        OpenRunner(game);
        game.WaitUntil(() => Scenes.Find<VillagerSelectionRunnerPopup>() is { animating: true });
        game.Run(() =>
            Scenes
                .Find<VillagerSelectionRunnerPopup>()!
                .TrySelectCharacter(VillagerSelectionRunnerPopup.AvailableRiders()[0])
        );
        game.WaitUntil(() => Runner.IsAdvancing);
        Assert.False(game.Sees("VillagerSelectionRunnerPopup"));
        Assert.InRange(game.Ask(() => Runner.Timer.Score), 0, 500);
    }

    /// <summary>
    /// The result is left in three ways: closing the game on it, closing it just after Return was
    /// clicked, and being killed after the save. After the restart the coins and the 40 pet points
    /// must be there once.
    /// </summary>
    [Theory]
    [InlineData("window")]
    [InlineData("return")]
    [InlineData("crash")]
    public void ClosingTheWindowOrCrashingOnTheResultOrOnTheWayHomePaysOnce(string exit)
    {
        using var game = Started();
        game.Run(() => JumpingBot.PlayUntil(() => Runner.ObtainablesManager.Score >= 3));
        game.WaitFor("Revive", 120);
        // Closing the ad early earns no revival, so the offer still has to be given up before the
        // result appears.
        game.Follow("Revive", "CloseAd", "GiveUp");
        var coins = int.Parse(game.TextOf("CoinsWon"));
        if (exit == "return")
            game.Click("Return");
        // Losing the focus saves, with the result on screen and nothing paid yet.
        if (exit == "crash")
            game.SetFocus(false);
        game.RestartIntoVillage(kill: exit == "crash");
        Assert.Equal(
            (5000 + coins, 40),
            game.Ask(() => (Outings.Coins, VillageSceneManagers.BigPets.CurrentRewardPoints))
        );
    }

    /// <summary>
    /// Compares the places of the things on the track, taken shortly after the last heart is lost,
    /// with those after the video and its closing wait. They must be the same until the run
    /// advances again.
    /// </summary>
    [Fact]
    public void TheTrackStopsWithTheLastHeartAndMovesOnOnlyAfterTheCountdown()
    {
        using var game = Started();
        float[] Places() => game.Ask(() => Runner.Spawner.Moving.Select(thing => thing.Object.Position.X).ToArray());
        game.WaitUntil(() => Runner.LivesManager.IsDead, 120);
        game.Wait(0.6);
        var places = Places();
        game.WatchVideo("Revive");
        Assert.Equal(places, Places());
        game.WaitUntil(() => Runner.IsAdvancing);
        game.Wait(0.2);
        // At the starting speed of 5 units a second, 0.2 seconds bring the first thing 1 unit
        // closer.
        Assert.Equal(places[0] - 1, Places()[0], 0.2f);
    }

    [Fact]
    public void HoldingAndASecondPressReachEveryPrizeAndAPausedRunCanBeLeftUnpaid()
    {
        using var game = Started();
        // The three jumps are made one after another, left to right, and Peak returns only after
        // landing, so each starts from the ground.
        var (tap, hold, twice) = game.Ask(() => (Peak(0, false), Peak(0.5, false), Peak(0.5, true)));
        Assert.InRange(tap, 1.5f, 2.5f);
        // The highest critter is at 5.8, and the pet reaches 1.7 above its feet.
        Assert.InRange(hold, 4.2f, 5);
        Assert.InRange(twice, hold + 1, hold + 2);

        game.Click("Pause");
        // Clicking the pause button must not count as a press on the track, so the pet may not be
        // rising.
        Assert.True(game.Ask(() => Runner.RunnerMovement.Body.Velocity.Y <= 0));
        var score = game.Ask(() => Runner.Timer.Score);
        game.Click("Resume");
        game.Wait(2);
        // Two seconds after resuming the countdown still holds the score. The wait below allows it
        // two more.
        Assert.Equal(score, game.Ask(() => Runner.Timer.Score));
        game.Run(() =>
        {
            Headless.WaitUntil(() => Runner.IsAdvancing, 2);
            JumpingBot.PlayUntil(() => Runner.ObtainablesManager.Score > 0);
        });

        game.Click("Pause");
        game.Click("Quit");
        game.WaitFor("PetReward");
        // The bot has picked up something by now, so zeros here mean that quitting threw the
        // winnings away, and did not merely find nothing to pay.
        Assert.Equal(
            (5000, 0, 0d),
            game.Ask(() =>
                (
                    GameManager.CurrencyManager.Coins,
                    VillageSceneManagers.BigPets.CurrentRewardPoints,
                    RunnerVariables.HighScore.Value
                )
            )
        );
    }

    /// <summary>
    /// Escape does three jobs in turn: it pauses the run, resumes it, and on the result acts like
    /// the Return button, which pays the coins.
    /// </summary>
    [Fact]
    public void EscapePausesAndResumesARunAndTakesItsResultHome()
    {
        using var game = Started();
        game.Wait(1);
        game.Back();
        Assert.True(game.Sees("Resume"));
        var score = game.Ask(() => Runner.Timer.Score);
        game.Wait(1);
        Assert.Equal(score, game.Ask(() => Runner.Timer.Score));
        game.Back();
        game.WaitUntil(() => Runner.IsAdvancing);
        Assert.False(game.Sees("Resume"));

        game.Run(() => JumpingBot.PlayUntil(() => Runner.ObtainablesManager.Score >= 3));
        game.WaitFor("GiveUp", 120);
        game.Click("GiveUp");
        game.WaitFor("Return");
        var coins = int.Parse(game.TextOf("CoinsWon"));
        game.Wait(0.5);
        game.Back();
        game.WaitFor("PetReward");
        Assert.Equal(5000 + coins, game.Ask(() => GameManager.CurrencyManager.Coins));
    }

    [Fact]
    public void AJumpingBotCollectsFiftyCoinsOnMostSeeds()
    {
        // Plays five runs, each until 50 coins or death, and asks for 50 in at least three, since
        // a bad seed can beat the bot. On failure the message lists the hauls.
        using var game = Started();
        var hauls = new List<int>();
        for (var run = 0; run < 5; run++)
        {
            game.Run(() => JumpingBot.PlayUntil(() => Runner.ObtainablesManager.Score >= 50));
            var (coins, speed, critters) = game.Ask(() =>
                (
                    Runner.ObtainablesManager.Score,
                    Runner.DifficultyManager.MoveSpeed,
                    Runner.ObtainablesManager.CritterCount
                )
            );
            hauls.Add(coins);
            // The speed must rise above 5 exactly when more than 25 coins are held: 26 coins mean
            // a faster track, 25 do not.
            Assert.Equal(coins > 25, speed > 5);
            // Two more may be on their way when the fifth is caught.
            Assert.InRange(critters, 0, 7);

            // Each launch has a new seed.
            game.RestartIntoVillage();
            OpenRunner(game);
            Mount(game);
        }
        Assert.True(hauls.Count(coins => coins >= 50) >= 3, string.Join(", ", hauls));
    }

    /// <summary>
    /// The quest starts at 4, so a single critter makes it redeemable and brings up a toast during
    /// the run. A click on that toast must still make the pet jump, which the upward speed proves.
    /// </summary>
    [Fact]
    public void CrittersCaughtOnTheWayFinishTheirQuestAndTheirToastsDoNotStopAJump()
    {
        using var game = Started();
        game.Run(() =>
        {
            GameManager.QuestManager.StartCustomActiveQuests([Quest.FindCritters]);
            GameManager.QuestManager.UpdateQuestProgress(Quest.FindCritters, 4);
            JumpingBot.PlayUntil(() => Runner.ObtainablesManager.CritterCount > 0);
            Assert.True(GameManager.QuestManager.IsRepeatableActiveQuestRedeemable(Quest.FindCritters));
            // The pet has to be down again first, or it might still be rising from an earlier
            // press and the last check would prove nothing.
            Headless.WaitUntil(() => Runner.RunnerMovement.Body.IsOnGround);
            Headless.Wait(0.4);
            Assert.True(Player.Sees("Toast"));
            Player.Click(Player.Locate("Toast"));
            Assert.True(Runner.RunnerMovement.Body.Velocity.Y > 0);
        });
    }

    /// <summary>
    /// With a full town the rider at index 29 has to be scrolled to. Closing the picker first leads
    /// back to the pet screen, from where it is opened again.
    /// </summary>
    [Fact]
    public void ThePickerScrollsThroughAFullTownOffersHelpAndClosesOntoThePetScreen()
    {
        using var game = GameDriver.Settled(prepare: () => RunnerVariables.FirstTimePlayed.Value = true);
        game.Run(FullProfile.Furnish);
        OpenRunner(game);
        game.Follow("Help", "InstructionsPopup/Close", "VillagerSelectionRunnerPopup/Close");
        game.WaitFor("PetReward");
        game.Follow("BigPet_Minigames", "BigPet_Play");
        game.ScrollTo("Pick29");
        game.Click("Pick29");
        Assert.Equal(29, game.Ask(() => Runner.RunnerMovement.VillagerData!.index));
    }

    // The back key has no say in the runner, so its popups' crosses answer Escape themselves.
    [Fact]
    public void EscapeClosesTheHelpOntoThePickerAndThePickerOntoThePetScreen()
    {
        // The first visit is left unplayed here, so that the instructions open by themselves on
        // top of the picker.
        using var game = GameDriver.Settled();
        OpenRunner(game);
        game.WaitFor("InstructionsPopup/Close");
        game.Wait(1);
        game.Back();
        game.WaitUntilGone("InstructionsPopup");
        game.WaitFor("VillagerSelectionRunnerPopup/Close");
        game.Wait(1);
        game.Back();
        game.WaitUntilGone("VillagerSelectionRunnerPopup");
        game.WaitFor("PetReward");
    }

    /// <summary>
    /// With no villager free there is nobody to pick, so the run starts without Mount. Nobody jumps
    /// either, and the pet soon loses its lives.
    /// </summary>
    [Fact]
    public void WithEverybodyAwayThePetRunsAlone()
    {
        using var game = GameDriver.Settled(prepare: () => RunnerVariables.FirstTimePlayed.Value = true);
        game.Run(() =>
            GameManager.ChangeData(village =>
                village.villagers.ForEach(villager => villager.status = CharacterStatus.Working)
            )
        );
        OpenRunner(game);
        game.WaitFor("GiveUp", 120);
        game.Click("GiveUp");
        game.WaitFor("Return");
        Assert.False(game.Sees("Rider"));
    }

    static GameDriver Started()
    {
        var game = GameDriver.Settled(prepare: () => RunnerVariables.FirstTimePlayed.Value = true);
        OpenRunner(game);
        Mount(game);
        return game;
    }

    static void OpenRunner(GameDriver game)
    {
        game.Click("PetButton");
        game.Click("BigPet_Minigames");
        game.Click("BigPet_Play");
    }

    /// <summary>
    /// The first click must wait until a picture is loaded in the picker. Returning only when the
    /// run advances means that callers can jump at once.
    /// </summary>
    static void Mount(GameDriver game)
    {
        game.WaitUntil(() => Scenes.Find<ExpeditionVillagerDisplay>()?.Sprite is not null);
        game.Click("Pick0");
        game.WaitUntil(() => Runner.IsAdvancing);
    }

    /// <summary>
    /// Returns the height at which the pet stops rising. It then waits for the landing and three
    /// more steps, so that the next jump starts afresh.
    /// </summary>
    static float Peak(double holdSeconds, bool twice)
    {
        var pet = Runner.RunnerMovement;
        JumpingBot.Jump(holdSeconds);
        // Only the first of the presses in the air counts.
        for (var press = 0; twice && press < 3; press++)
            JumpingBot.Jump(0.03);
        Headless.WaitUntil(() => pet.Body.Velocity.Y <= 0, 2);
        var peak = pet.Object.Position.Y;
        Headless.WaitUntil(() => pet.IsGrounded, 2);
        Headless.Step(3);
        return peak;
    }
}
