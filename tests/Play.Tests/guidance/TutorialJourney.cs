using static Quorvath.TutorialKeys;
using static Sprillholm.Workbench.Furnishing;

namespace Sprillholm.Play.Tests;

public class TutorialJourney
{
    // The first step asks for no gesture, so it is cut off after this many lines of its dialogue.
    const int LinesOfTheWelcome = 2;

    // After how many gestures of each step the game is restarted: mostly the last, when there is most to undo.
    static readonly Dictionary<string, int[]> Interruptions = new()
    {
        [nameof(Start)] = [0],
        [nameof(DecorateHouse)] = [5],
        // Being out of the controller's order, the window is passed over by a restart.
        [nameof(PlaceWindow)] = [],
        [nameof(Maps)] = [2],
        [nameof(Expedition)] = [2, 4],
        [nameof(Remodel)] = [4],
        [nameof(StoreTour)] = [3],
        [nameof(CharacterCustomization)] = [4],
        [nameof(VillageExpansion)] = [2],
        [nameof(UnlockNewVillager)] = [0],
        [nameof(TownName)] = [1],
        [nameof(End)] = [0],
        [nameof(Inventions)] = [8],
        [nameof(BigPet)] = [5],
    };

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ANewPlayerWhoFollowsTheHandAndTheDialogueFinishesEveryTutorial(bool restarts, int fidgetSeed)
    {
        using var game = NewGame();
        Assert.False(game.Sees("StoreButton") || game.Sees("CoinCounter"));
        var steps = game.Ask(() => TutorialSteps.Base.Select(key => $"{key}").ToList());
        steps.Insert(steps.IndexOf(nameof(DecorateHouse)) + 1, nameof(PlaceWindow));
        foreach (var step in steps)
            Learn(game, step, restarts, fidgetSeed);

        game.WaitFor("DailyRewardPopup");
        if (!restarts)
        {
            var events = game.Ask(() => LocalBackend.Shared.Analytics.Events.ConvertAll(sent => sent.Name));
            Assert.Equal(43, events.Distinct().Count(name => name.StartsWith("Tutorial_")));
            Assert.Contains("FTUE", events);
        }
        Assert.Equal(
            (3, 4, 2, "Bluebell Dots", true, true),
            game.Ask(() =>
                (
                    GameManager.Data.villagers.Count,
                    VillageSceneManagers.Town.AllItems().Count,
                    VillageSceneManagers.Town.TutorialFirstHouse.UnlockedFloors.Count,
                    DecorationItemsDatabase
                        .GetItemByUniqueID(GameManager.Data.houses["House001"].floors[0].wallpaperGUID)!
                        .dataName,
                    VillageSceneManagers
                        .Rovevevads.FindVillagerWithDress(SprillTutorialController.Defaults.dressesOnSale[0])
                        ?.Data.index == 1,
                    GameManager.Data.townName != ""
                )
            )
        );
        var coins = game.Ask(() => GameManager.CurrencyManager.Coins + Sheets.Load<DailyRewards>()[0].CoinAmount);
        game.Follow("Collect");
        game.Wait(1.2);
        Assert.Equal(coins, game.Ask(() => GameManager.CurrencyManager.Coins));
        Assert.True(game.CanClick("StoreButton") && game.CanClick("CoinCounter"));

        game.RestartIntoVillage();
        game.Run(() => new Pupil().FollowUntil(() => TutorialBlockBigPet.UnlockInProgress.Value));
        game.WaitFor("PetHouseTimer");
        game.RestartIntoVillage();
        Learn(game, nameof(Inventions), restarts, fidgetSeed);
        Leave(game, "AlchemyLabPopup");
        // The news and the question waited for the lesson to end.
        game.Follow("WhatsNewPopup/Accept", "RemindMeLater");
        Assert.Equal(1, game.Ask(() => VillageSceneManagers.Town.FindItemsInTown(99001).Count));
        game.WaitFor("NoticeboardButton");

        MeetACritter(game);
        if (restarts)
        {
            // Cut off, the lesson waits for the next species that is new.
            Follow(game, gestures: 1);
            game.RestartIntoVillage();
            Assert.False(game.Ask(IsRunning(nameof(Bestiary))));
            MeetACritter(game);
        }
        Learn(game, nameof(Bestiary), restarts: false, fidgetSeed);
        Leave(game, "BestiaryPopup");
        game.WaitFor("BestiaryButton");

        game.MoveClock(TimeSpan.FromHours(24));
        Learn(game, nameof(BigPet), restarts, fidgetSeed);
        game.WaitUntil(() => Scenes.Loaded is [{ Name: RunnerScene.Name }]);
        game.HasReported("BigPet_Unlocked");
        game.RestartIntoVillage();
        Assert.True(
            game.Ask(() => TutorialManager.AreAllStepsFinished() && !SprillTutorialController.IsTutorialRunning)
        );
        game.WaitFor("PetButton");
    }

    // Longer words wrap and widen the captions, so the hand is followed once more in Spanish, through every lesson.
    [Theory]
    [InlineData("Base")]
    [InlineData(nameof(Inventions))]
    [InlineData(nameof(Bestiary))]
    [InlineData(nameof(BigPet))]
    public void InSpanishTooTheHandHidesNoWordsInAnyLesson(string lesson)
    {
        var key = lesson == "Base" ? None : Enum.Parse<TutorialKeys>(lesson);
        using var game = GameDriver.Settled(
            new() { Locale = "es-ES" },
            prepare: () =>
            {
                foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                    block.Finished = key is not None && block.Key != key;
                ExpeditionVariables.Data.Value = null;
                foreach (var map in MapInventoryItemData.All)
                    map.SetAmount(0);
                (BigPetVariables.IsUnlocked.Value, TutorialBlockBigPet.UnlockInProgress.Value) = (false, false);
            }
        );
        if (key is Bestiary)
            MeetACritter(game);
        if (key is BigPet)
        {
            game.Run(FollowTheHand(() => TutorialBlockBigPet.UnlockInProgress.Value));
            game.MoveClock(TimeSpan.FromHours(24));
        }
        game.Run(key is None ? FollowTheHand(() => SprillTutorialController.BaseTutorialFinished) : Finish(lesson));
    }

    [Fact]
    public void FurnitureDroppedBesideItsOutlineWaitsToBeMovedOntoIt()
    {
        using var game = NewGame();
        Learn(game, nameof(Start));
        Follow(game, gestures: 1);
        game.Wait(2);
        game.Drag("Decoration_1001", "1000,300");
        game.Wait(1);
        Assert.True(game.Sees("Outline1001") && !game.Sees("Outline1002"));
        // The hand goes back to the piece, which alone the pointer can reach.
        Assert.True(game.Sees("DragHere"));
        Follow(game, gestures: 1);
        game.WaitFor("Outline1002");
    }

    // A hand that glides in small steps stops a few pixels short of the glove's spot and lets go half a second later,
    // while the piece still rests a hair short of the cell's line: the footprint lies under the piece as it is drawn,
    // and the piece lands there, from whichever side it came.
    [Theory]
    [InlineData(1, 0, 25)]
    [InlineData(1, 0, 9)]
    [InlineData(-1, 0, 25)]
    [InlineData(-1, 0, 9)]
    [InlineData(0, 1, 25)]
    [InlineData(0, 1, 9)]
    [InlineData(0, -1, 25)]
    [InlineData(0, -1, 9)]
    public void FurnitureLandsOnTheCellsItIsDrawnOverFromEverySide(int towardsX, int towardsY, int stepPixels)
    {
        const float ShortBy = 3;
        using var game = NewGame();
        Learn(game, nameof(Start));
        Follow(game, gestures: 1);
        game.Wait(2);
        game.Run(() =>
        {
            var (spot, towards) = (Player.Locate("DragHere"), new Vector2(towardsX, towardsY));
            Player.Press("Decoration_1001");
            Player.MoveTo(Input.PointerPosition + new Vector2(150, 0), 0.2);
            Player.MoveTo(spot - towards * 150, 0.3);
            Headless.Wait(0.3);
            Glide(spot - towards * ShortBy, stepPixels);
            Headless.Wait(0.5);

            var piece = Scenes.All<SprillDecorationItemController>().Single();
            var drawn = new Box(
                piece.Object.Position,
                piece.Object.Position + piece.CurrentBounds.size * CellGrid.CellSize
            );
            var footprint = AroundTheFirstRoom
                .Cells()
                .Where(cell => VillageSceneManagers.DecorationZone.highlightsTilemap[cell] is not null)
                .ToList();
            Assert.Equal(MostlyCovered(drawn), footprint);
            Player.Release();
            Headless.Wait(0.5);
            Assert.Equal(footprint, piece.CurrentBounds.Cells().ToList());
            Assert.True(Player.Sees("Outline1002") && !Player.Sees("Outline1001"));
        });
    }

    static readonly CellBox AroundTheFirstRoom = new(new(-10, -3), new(20, 10));

    // Cells more than half of which the box covers, in the grid's walk order.
    static List<Int2> MostlyCovered(Box drawn) =>
        [
            .. AroundTheFirstRoom
                .Cells()
                .Where(cell =>
                {
                    var overlap = new Box(CellGrid.CellToWorld(cell), CellGrid.CellToWorld(cell) + CellGrid.CellSize)
                        .Intersect(drawn)
                        .Size;
                    return overlap.X > 0
                        && overlap.Y > 0
                        && overlap.X * overlap.Y > CellGrid.CellSize.X * CellGrid.CellSize.Y / 2;
                }),
        ];

    // A mouse moved in steps of so many pixels every 12 ms, as a window sees a quick hand: several to a frame.
    static void Glide(Vector2 to, float stepPixels)
    {
        const double StepSeconds = 0.012;
        var from = Input.PointerPosition;
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / stepPixels);
        var (moved, played) = (0.0, 0.0);
        for (var step = 1; step <= steps; step++)
        {
            InputPort.Move(Vector2.Lerp(from, to, (float)step / steps));
            for (moved += StepSeconds; played + Headless.FrameSeconds <= moved; played += Headless.FrameSeconds)
                Headless.Step();
        }
    }

    [Theory]
    [InlineData(nameof(DecorateHouse), true)]
    [InlineData(nameof(PlaceWindow), true)]
    [InlineData(nameof(Maps), false)]
    [InlineData(nameof(Remodel), false)]
    [InlineData(nameof(StoreTour), true)]
    [InlineData(nameof(Bestiary), false)]
    [InlineData(nameof(Inventions), false)]
    [InlineData(nameof(BigPet), true)]
    public void OnlySomeStepsTellTheirOwnTriggerListeners(string step, bool tells)
    {
        const string Heard = "TriggerListenerHeard";
        using var game = GameDriver.Settled(prepare: () =>
        {
            var key = Enum.Parse<TutorialKeys>(step);
            var manager = Assets.Get<TutorialManager>(TutorialManager.PathInResources);
            // The window is reached only from the step before it.
            var (order, last) = (
                TutorialManager.Blocks[key is PlaceWindow ? DecorateHouse : key].Order,
                manager.blocks.Count
            );
            foreach (var block in manager.blocks)
                block.Finished = block.Key != key && (block.Order < order || order > last - 3);
            // This runs before the step's own hook, which was added when the village was built.
            TutorialManager
                .Blocks[key]
                .onTrigger.Add(() =>
                {
                    foreach (var behaviour in Scenes.All<TutorialBlockBase>())
                        if (behaviour.Block.Key == key)
                            behaviour.onTrigger.Add(() => Preferences.SetInt(Heard, 1));
                });
        });
        if (step == nameof(Bestiary))
            game.Run(() => TutorialManager.Trigger(Bestiary));
        if (step == nameof(PlaceWindow))
        {
            game.WaitUntil(IsRunning(nameof(DecorateHouse)));
            game.Run(() => TutorialManager.ForceFinish(DecorateHouse));
        }
        game.WaitUntil(IsRunning(step));
        Assert.Equal(tells, game.Ask(() => Preferences.GetInt(Heard) == 1));
    }

    // Cut off once its lab is placed, the lesson starts again from buying one, so the placed lab goes first, though an
    // unfinished lesson keeps its invention from the player's own delete.
    [Fact]
    public void TheInventorsLessonCutOffAfterThePlacingEndsWithOneLab()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                block.Finished = block.Key is not (BigPet or Inventions);
            (BigPetVariables.IsUnlocked.Value, TutorialBlockBigPet.UnlockInProgress.Value) = (false, true);
            TutorialBlockBigPet.FirstUnlockDate.Value = Device.Now.AddHours(20);
        });
        Learn(game, nameof(Inventions), restarts: true);
        Leave(game, "AlchemyLabPopup");
        Assert.Equal(
            (1, 1),
            game.Ask(() =>
                (
                    VillageSceneManagers.Town.FindItemsInTown(99001).Count,
                    TutorialScene.Decoration(99001).inventoryItemData.GetAmount()
                )
            )
        );
    }

    // The note that asks for Done leaves the lab's own buttons and the hand's target in sight, the countdown stands
    // clear of the money at the top, however many counters it shows by then, and once the coins are taken the
    // countdown is gone: on three shapes of window, with the lab placed beside the fern or in an empty room.
    [Theory]
    [InlineData(1600, 1000, true)]
    [InlineData(1280, 720, false)]
    [InlineData(2520, 1080, true)]
    public void TheInventorsNoteAndTheLabsCountdownLeaveClearWhatTheyTalkAbout(int width, int height, bool furnished)
    {
        using var game = GameDriver.Settled(
            new() { ScreenSize = new(width, height) },
            prepare: () =>
            {
                // Furnished as the first day leaves it, so that the lab goes in beside the fern.
                if (furnished)
                    Build("House001", 1, (1001, -5, 0), (1002, -2, 0), (1005, 0, 0), (4007, 2, 2));
                foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                    block.Finished = block.Key is not (BigPet or Inventions);
                (BigPetVariables.IsUnlocked.Value, TutorialBlockBigPet.UnlockInProgress.Value) = (false, true);
                TutorialBlockBigPet.FirstUnlockDate.Value = Device.Now.AddHours(20);
            }
        );
        game.Run(() =>
        {
            string[] menu = ["Flip", "PutAway", "Keep"];
            string[] bar = ["CoinCounter", "GemCounter", "PebbleCounter", "ThreadCounter", "TrinketCounter"];
            List<string> covered = [];
            void Note(Box over, string what, string[] names) =>
                covered.AddRange(
                    names
                        .Where(Player.Sees)
                        .Where(name => Player.AreaOf(name).Overlaps(over))
                        .Select(name => $"{what} over {name}")
                );
            var (started, collected) = (false, false);
            new Pupil
            {
                AboutToMove = _ =>
                {
                    if (Player.Sees("Instruction"))
                        Note(Player.AreaOf("TutorialBox"), "note", [.. menu, "PressHere"]);
                    if (Player.Sees("StationTime"))
                        Note(Player.AreaOf(Scenes.Find<InventionController>()!.timerCanvas), "countdown", bar);
                    // Once the lab has handed its coins over, its countdown has nothing left to say.
                    if (collected)
                        Assert.False(
                            Player.Sees("StationTime"),
                            "The lab still counts down after its coins were taken."
                        );
                    started |= !StationJobs.AlchemyLab.IsFree;
                    collected |= started && Player.Sees("AlchemyLabPopup") && StationJobs.AlchemyLab.IsFree;
                },
            }.FollowUntil(() => TutorialManager.Finished(Inventions));
            Assert.True(collected);
            Assert.Empty(covered);
        });
    }

    // The pet wanders into the room where the lab went, and stands right in front of it when the inventor asks for a
    // tap on the lab: the tap is the lab's, and the pet's screen, which the lesson cannot leave, stays shut.
    [Fact]
    public void WhatALessonAsksToBeTouchedTakesThePressFromThePetInFrontOfIt()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                block.Finished = block.Key is not Inventions;
        });
        game.Run(() =>
        {
            var (petScreen, inFront) = (false, 0);
            new Pupil
            {
                AboutToMove = _ =>
                {
                    petScreen |= Player.Sees("BigPetPopup");
                    if (
                        Tarvel.PopUp.Top is null
                        && VillageSceneManagers.Town.FindItemsInTown(99001) is [var lab]
                        && VillageSceneManagers.BigPets.InstancedPetController is { } pet
                    )
                    {
                        pet.SetCurrentFloor(null);
                        pet.CancelRoaming();
                        pet.PlaceAt(
                            lab.Object.Position + new Vector2(lab.CurrentBounds.size.X * CellGrid.CellSize.X / 2, 0)
                        );
                        inFront++;
                    }
                },
            }.FollowUntil(() => TutorialManager.Finished(Inventions));
            Assert.False(petScreen, "The pet took the tap that the lesson asked of the lab.");
            Assert.True(inFront > 0, $"{inFront}");
        });
    }

    [Fact]
    public void APetHouseThatIsFinishedDuringAnotherLessonWaitsItsTurn()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                block.Finished = block.Key is not (BigPet or Inventions);
            (BigPetVariables.IsUnlocked.Value, TutorialBlockBigPet.UnlockInProgress.Value) = (false, true);
            TutorialBlockBigPet.FirstUnlockDate.Value = Device.Now.AddHours(1);
        });
        Follow(game, gestures: 2);
        game.MoveClock(TimeSpan.FromHours(2));
        Learn(game, nameof(Inventions));
        Assert.False(game.Ask(() => BigPetVariables.IsUnlocked.Value));
        game.Back();
        Learn(game, nameof(BigPet));
    }

    // Back from a run the pet's screen would welcome the player, but the inventor's lesson has the village first.
    [Fact]
    public void TheLabOfALessonThatCameFirstIsLeftForTheVillageNotForThePetsWelcomeBack()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                block.Finished = block.Key is not (BigPet or Inventions);
            (BigPetVariables.IsUnlocked.Value, TutorialBlockBigPet.UnlockInProgress.Value) = (false, true);
            TutorialBlockBigPet.FirstUnlockDate.Value = Device.Now.AddHours(-1);
        });
        Learn(game, nameof(BigPet));
        game.WaitUntil(() => Scenes.Loaded is [{ Name: RunnerScene.Name }]);
        for (var page = 0; page < 3; page++)
            game.Click("InstructionsPopup/Accept");
        game.WaitUntil(() => Scenes.Find<ExpeditionVillagerDisplay>()?.Sprite is not null);
        game.Click("Pick0");
        game.WaitFor("GiveUp", 120);
        game.Follow("GiveUp", "Return");
        game.WaitForVillage();
        Learn(game, nameof(Inventions));
        game.Back();
        game.Wait(2);
        Assert.Null(game.Ask(() => Tarvel.PopUp.Top?.ScreenName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDaysGiftWaitsForTheLessonsWhileThePetHouseIsBuilt(bool inventorHasTaught)
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                block.Finished = block.Key is not BigPet && (inventorHasTaught || block.Key is not Inventions);
            (BigPetVariables.IsUnlocked.Value, TutorialBlockBigPet.UnlockInProgress.Value) = (false, true);
            TutorialBlockBigPet.FirstUnlockDate.Value = Device.Now.AddHours(20);
            DailyRewardManager.NextDayReward.Value = default;
        });
        if (!inventorHasTaught)
        {
            Assert.False(game.Sees("DailyRewardPopup"));
            Learn(game, nameof(Inventions));
            Leave(game, "AlchemyLabPopup");
        }
        game.WaitFor("DailyRewardPopup");
        game.Click("Collect");
        Assert.True(game.Ask(() => DailyRewardManager.TodayRewardClaimed.Value));
    }

    // The pet master's lesson ends with the season's news; the day's gift and the village's news wait their turns.
    [Fact]
    public void TheSeasonsNewsAfterThePetLessonComesBeforeTheOtherStartUpEventsOneAtATime()
    {
        using var game = GameDriver.Settled(
            new() { Now = new(2026, 10, 14, 10, 0, 0, TimeSpan.Zero) },
            () =>
            {
                foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                    block.Finished = block.Key is not (BigPet or Inventions);
                (BigPetVariables.IsUnlocked.Value, TutorialBlockBigPet.UnlockInProgress.Value) = (false, false);
                MapInventoryItemData.All[4].SetAmount(0);
                (DailyRewardManager.NextDayReward.Value, WhatsNewManager.WhatsNewOpened.Value) = (default, false);
            }
        );
        game.Run(() => new Pupil().FollowUntil(() => TutorialBlockBigPet.UnlockInProgress.Value));
        // Popups under the news would be hidden by it, so the stack is counted.
        int Open() => game.Ask(() => Tarvel.PopUp.NavigationStackCount);
        game.WaitUntil(() => TarvelSayDialog.IsAnyActive);
        Assert.Equal(0, Open());
        game.HearOut();
        game.WaitFor("NewMapBFD");
        Assert.Equal(1, Open());
        game.Follow("NewMapBFD/Accept");
        game.WaitFor("DailyRewardPopup");
        Assert.Equal(1, Open());
        Assert.False(game.Ask(() => TarvelSayDialog.IsAnyActive));
        game.Follow("Collect");
        game.WaitFor("WhatsNewPopup");
    }

    [Fact]
    public void VisitorsStayAwayUntilTheFirstDayIsOverExceptForTheBuilder()
    {
        using var game = NewGame();
        game.WaitUntil(() => Tarvel.AudioManager.GetAudioSourceOfAudioPlayingByName("SFX_Dialogue_Open") is not null);
        game.WaitFor("SpeechBox/Next");
        Assert.True(game.Sees("SpeechBox/Portrait") && game.TextOf("Speaker") != "");
        Assert.False(game.Has(1001) || game.Has(1202) || game.Has(1301));
        game.Run(() => new Pupil().FollowUntil(() => TutorialManager.Triggered(Remodel)));
        game.Run(() =>
            new Pupil().FollowUntil(() => Player.Sees("Speaker") && Player.TextOf("Speaker").Contains("Hob"))
        );
        Assert.Equal((true, false), (game.Has(1202), game.Has(1001)));
        Learn(game, nameof(End));
        Assert.True(game.Has(1001) && game.Has(1301));
        Assert.True(game.Ask(() => NActivitiesAppearDates.IsDateSet(MapSellerBehaviour.ActivityId)));
    }

    static GameDriver NewGame()
    {
        var game = new GameDriver(Lane.May);
        game.ClickText("Accept");
        game.Click("Digit3");
        game.Click("Digit0");
        game.Click("Accept");
        game.ClickText("No, thanks");
        game.WaitForVillage();
        return game;
    }

    static void Learn(GameDriver game, string step, bool restarts = false, int fidgetSeed = 0)
    {
        foreach (var gestures in restarts ? Interruptions[step] : [])
        {
            Follow(game, gestures, lines: step == nameof(Start) ? LinesOfTheWelcome : 0);
            // The tourist moves in without any gesture.
            if (step == nameof(UnlockNewVillager))
                game.Run(() => new Pupil().FollowUntil(() => GameManager.Data.villagers.Count == 3));
            game.RestartIntoVillage();
            Assert.True(game.Ask(IsRunning(step)), $"{step} did not start again.");
        }
        game.Run(Finish(step, fidgetSeed));
    }

    static Action Finish(string step, int fidgetSeed = 0) =>
        FollowTheHand(() => TutorialManager.Finished(Enum.Parse<TutorialKeys>(step)), fidgetSeed);

    static Action FollowTheHand(Func<bool> until, int fidgetSeed = 0) =>
        () =>
            new Pupil(fidgetSeed == 0 ? null : new(fidgetSeed + Frame.Number))
            {
                AboutToMove = byHand =>
                {
                    if (byHand)
                        Assert.Empty(WordsUnderTheHand());
                },
            }.FollowUntil(until);

    // Words under the glove or a drag's trail at every moment of one gesture: where a drag rests and on its way, and
    // all the way that a pointing finger bobs. The finger rests beside the caption of the button that it presses, not
    // on it. The glove's picture is a tilted box, so only its middle, and the very tip of its finger, are sure to be
    // glove.
    static List<string> WordsUnderTheHand()
    {
        if (!Player.Sees("Glove"))
            return [];
        HashSet<string> covered = [];
        for (var frame = 0; frame < GestureFrames; frame++, Headless.Step())
        {
            if (Player.Sees("Glove"))
                covered.UnionWith([.. WordsUnder(GloveMiddle()), .. WordsUnder(Fingertip())]);
            if (Player.Sees("DragHere"))
                foreach (var dot in Scenes.Objects().Single(node => node.Name == "Path").Children)
                    covered.UnionWith(WordsUnder(Player.AreaOf(dot)));
        }
        return [.. covered];
    }

    // A drag shows its whole way in two seconds, and a finger bobs twice in that time.
    const int GestureFrames = 120;

    static Box GloveMiddle()
    {
        var glove = Player.AreaOf("Glove");
        return Box.Centred(glove.Centre, glove.Size * 0.6f);
    }

    static Box Fingertip()
    {
        var glove = Scenes.Objects().First(node => node.Name == "Glove" && node.IsLive);
        return Box.Centred(Canvas.ToScreen(glove, glove.Position), new(12, 12));
    }

    static List<string> WordsUnder(Box area) =>
        [
            .. Scenes
                .All<Label>()
                .Where(label => label.IsLive && label.PlainText.Trim() != "")
                .Where(label => Player.AreaOf(label.Object).Overlaps(area))
                .Select(label => label.PlainText),
        ];

    static Func<bool> IsRunning(string step) => () => TutorialManager.Triggered(Enum.Parse<TutorialKeys>(step));

    static void Follow(GameDriver game, int gestures, int lines = 0) =>
        game.Run(() =>
        {
            var read = 0;
            var pupil = new Pupil { AboutToMove = byHand => read += byHand ? 0 : 1 };
            pupil.FollowUntil(() => pupil.Gestures == gestures && read >= lines);
        });

    // With the lesson over, the screen that it left open has its close button again.
    static void Leave(GameDriver game, string popup)
    {
        game.Wait(1);
        game.Click($"{popup}/Close");
        game.WaitUntilGone(popup);
        game.Wait(1.2);
    }

    // Looks for a critter of a new kind as a player would, by dragging the street across the screen.
    internal static void MeetACritter(GameDriver game)
    {
        game.Run(() =>
        {
            var name = Scenes
                .All<IndividualCritter>()
                .Where(critter => !critter.Species.UnlockedCritter)
                .MaxBy(critter => critter.Object.Position.Y)!
                .Named("FirstCritter")
                .Object.Name;
            var grip = new Vector2(Screen.Width / 2f, Screen.Height * 0.3f);
            for (var drag = 0; drag < 20 && !Player.CanClick(name); drag++)
            {
                var away = Player.Locate(name) - Screen.Area.Centre;
                Player.Press(grip);
                Player.MoveTo(grip - Vector2.Clamp(away, new(-400, -150), new(400, 150)), 0.6);
                Player.Release();
                Headless.Wait(0.8);
            }
            Player.Click(name);
        });
        game.Click("NewCritterBFD/Accept");
    }
}
