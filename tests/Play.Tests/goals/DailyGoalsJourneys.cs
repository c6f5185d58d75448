/*
 * Covers what a player is given from day to day: the login card, the news announcement, the daily
 * quests and their rewards, and the coins scattered by the hamper. Tests put the game in a known
 * state through the prepare callback or by starting chosen quests, then press the real buttons.
 * Expected balances come from the game's own reward tables, read before the press that pays. Many
 * tests move the clock or restart in between, since the rules hang on midnight and on what was
 * saved.
 */
namespace Sprillholm.Play.Tests;

public class DailyGoalsJourneys
{
    static int Balance(GameDriver game, Currency currency) =>
        game.Ask(() => GameManager.CurrencyManager.BalanceOf(currency));

    [Fact]
    public void TheLoginCardPaysOnceADayAndStartsOverAfterTheSeventh()
    {
        // A default time makes a gift due at once, and 6 is the seventh row of the table, as rows
        // count from zero.
        using var game = GameDriver.Settled(prepare: () =>
            (DailyRewardManager.NextDayReward.Value, DailyRewardManager.UserDailyClaim.Value) = (default, 6)
        );
        var coins = Balance(game, Currency.Coins) + game.Ask(() => Sheets.Load<DailyRewards>()[6].CoinAmount);
        game.Click("Collect");
        game.Click("MenuButton");
        game.Click("DailyRewardButton");
        // The second press, on a card opened from the menu the same day, must pay nothing; the
        // balance after the restart shows it.
        game.Click("Collect");
        game.RestartIntoVillage();
        Assert.False(game.Sees("DailyRewardPopup"));
        Assert.Equal(coins, Balance(game, Currency.Coins));

        game.MoveClock(TimeSpan.FromDays(3));
        game.RestartIntoVillage();
        game.Click("Collect");
        // After row 6 comes row 0, so the new gift is the first one again.
        Assert.Equal(coins + game.Ask(() => Sheets.Load<DailyRewards>()[0].CoinAmount), Balance(game, Currency.Coins));
    }

    [Fact]
    public void AGameLeftRunningPastMidnightHasTheNextDaysGiftOnTheCard()
    {
        using var game = GameDriver.Settled(prepare: () => DailyRewardManager.NextDayReward.Value = default);
        game.Click("Collect");
        game.Follow("MenuButton", "DailyRewardButton");
        Assert.Equal("See you tomorrow!", game.TextOf("DailyRewardPopup/Collect"));
        // Nothing is due, so this press just leaves the card and uncovers the menu.
        game.Click("Collect");

        game.MoveClock(TimeSpan.FromDays(1));
        // Row 1 is the second gift, because the first press took row 0; the balance is read after
        // that one was paid.
        var coins = Balance(game, Currency.Coins) + game.Ask(() => Sheets.Load<DailyRewards>()[1].CoinAmount);
        // The menu is still open.
        game.Follow("DailyRewardButton");
        Assert.Equal("Claim", game.TextOf("DailyRewardPopup/Collect"));
        game.Click("Collect");
        Assert.Equal(coins, Balance(game, Currency.Coins));
    }

    [Fact]
    public void AGiftCollectedAndAShopStockedWhileTheClockRanYearsAheadComeAgainOnTimeOnceTheClockIsPutBack()
    {
        // 27,010 days, about 74 years.
        var ahead = TimeSpan.FromDays(365 * 74);
        using var game = GameDriver.Settled(prepare: () => DailyRewardManager.NextDayReward.Value = default);
        game.Click("Collect");
        game.MoveClock(ahead);
        game.RestartIntoVillage();
        game.Click("Collect");

        // The last gift was collected at the far date. If the next one were still reckoned from
        // there, it would not come for decades.
        game.MoveClock(-ahead);
        game.RestartIntoVillage();
        // Today's gift was collected before the clock ran ahead, so the card must stay away until
        // tomorrow.
        Assert.False(game.Sees("DailyRewardPopup"));
        // So with the shop's restock, drawn while the clock was ahead.
        game.Click("StoreButton");
        // Accepts 59:50 to 59:59, a countdown that has just begun, where a restock time left in
        // the far future would show far more.
        Assert.StartsWith("59:5", game.TextOf("TimeLeft").Trim());
        game.Click("Close");
        game.MoveClock(TimeSpan.FromDays(1));
        game.RestartIntoVillage();
        Assert.Equal("Claim", game.TextOf("DailyRewardPopup/Collect"));
    }

    [Fact]
    public void ADaysGiftCollectedAfterMidnightLeavesTheNewDaysGiftForTheSameNight()
    {
        using var game = GameDriver.Settled(
            new() { Now = new(2026, 4, 15, 23, 56, 30, TimeSpan.Zero) },
            () => (DailyRewardManager.NextDayReward.Value, DailyRewardManager.UserDailyClaim.Value) = (default, 2)
        );
        var row = (int day) => game.Ask(() => Sheets.Load<DailyRewards>()[day].CoinAmount);
        var coins = Balance(game, Currency.Coins);
        // The card has to be open before the clock moves, so that it still belongs to the old day.
        game.WaitFor("DailyRewardPopup");
        game.MoveClock(TimeSpan.FromMinutes(10));
        game.Click("Collect");
        // The card pays row 2, the gift it was opened with, although the day has changed
        // meanwhile.
        Assert.Equal(coins + row(2), Balance(game, Currency.Coins));

        // The new day's card follows the one just closed.
        game.Wait(2);
        Assert.Equal("Claim", game.TextOf("DailyRewardPopup/Collect"));
        game.Click("Collect");
        Assert.Equal(coins + row(2) + row(3), Balance(game, Currency.Coins));
        game.RestartIntoVillage();
        // Both days' gifts are taken by now, so a restart brings no third card.
        Assert.False(game.Sees("DailyRewardPopup"));
    }

    [Theory]
    [InlineData("Accept")]
    [InlineData("Close")]
    [InlineData(null)]
    public void TheAnnouncementGivesItsGiftsOnceHoweverItIsLeftEvenAfterAKill(string? button)
    {
        // An unopened announcement comes up when the village starts.
        using var game = GameDriver.Settled(prepare: () => WhatsNewManager.WhatsNewOpened.Value = false);
        game.Wait(5);
        // The kill comes while the announcement is still unanswered, after five seconds in which
        // the game could save. Gifts handed out on opening and again on the next start would be
        // counted twice below.
        game.RestartIntoVillage(kill: true);
        game.Wait(1);
        // No button stands for leaving by the back key.
        if (button is null)
            game.Back();
        else
            game.Click(button);
        game.RestartIntoVillage();
        Assert.False(game.Sees("WhatsNewPopup"));
        game.Run(() =>
        {
            var news = Assets.Get<WhatsNewData>(WhatsNewManager.DataPath);
            // Two lists of gifts, four items together, and one of each: a zero would be a lost
            // gift and a two a repeated one.
            Assert.Equal(
                [1, 1, 1, 1],
                news.DressIds.Concat(news.DecorationIds).Select(id => InventoryDatabase.GetItemByID(id)!.GetAmount())
            );
        });
    }

    [Fact]
    public void TheAnnouncementNamesItsGifts()
    {
        using var game = GameDriver.Settled(prepare: () => WhatsNewManager.WhatsNewOpened.Value = false);
        game.WaitFor("WhatsNewPopup");
        // The names are built through the rewards and the localisation, so the test follows the
        // data when the gifts change.
        var names = game.Ask(() =>
        {
            var news = Assets.Get<WhatsNewData>(WhatsNewManager.DataPath);
            return news
                .DressIds.Select(id => BFDReward.Of(RewardType.DressItem, id))
                .Concat(news.DecorationIds.Select(id => BFDReward.Of(RewardType.DecorationItem, id)))
                .Select(gift => Localization.Get(gift.NameKey))
                .ToList();
        });
        // The name is passed as the message too, so a failure says which gift is missing from the
        // screen.
        Assert.All(names, name => Assert.True(game.Sees($"text:{name}"), name));
    }

    [Fact]
    public void AQuestLeadsToItsScreenAndThreeClaimsEarnTheDecoration()
    {
        using var game = GameDriver.Settled();
        // Chosen quests take the place of the day's own, so the buttons below have known names.
        game.Run(() =>
            GameManager.QuestManager.StartCustomActiveQuests([
                Quest.BuyDecorations,
                Quest.FindCritters,
                Quest.PlaceDecorations,
            ])
        );
        game.Click("QuestsButton");
        // The time left until midnight, which puts the settled village's clock shortly after ten
        // in the morning.
        Assert.Equal(" 13H:49M", game.TextOf("DailyQuestsPopup/Chip"));
        game.Click("BuyDecorations/Go");
        game.Click("StorePopup/Close");

        // Nine steps are enough to complete each of these quests.
        game.Run(() =>
            GameManager
                .QuestManager.GetAllRepeatableActiveQuests()
                .ForEach(quest => GameManager.QuestManager.UpdateQuestProgress(quest.questId, 9))
        );
        var pebbles = Balance(game, Currency.Pebbles);
        game.Click("QuestsButton");
        foreach (var quest in new[] { "BuyDecorations", "FindCritters", "PlaceDecorations" })
        {
            // Looked for before each claim, with none, one and two made, so the big reward must
            // wait for the third.
            Assert.False(game.Sees("ClaimBigReward"));
            game.Click($"{quest}/Claim");
        }
        game.Click("ClaimBigReward");
        // Three claims raise the pebbles by one quest's reward, so the other two must pay in
        // something else.
        Assert.Equal(
            pebbles + game.Ask(() => QuestDatabase.GetQuestById(Quest.BuyDecorations)!.rewardAmount),
            Balance(game, Currency.Pebbles)
        );
        // The big reward is the decoration named by the stored product, and exactly one of it must
        // have arrived.
        Assert.Equal(
            1,
            game.Ask(() =>
                GameManager
                    .Stores.GetDecorationFromProductGuid(GameVariables.DailyRewardProductGUID.Value)!
                    .inventoryItemData.GetAmount()
            )
        );

        // The new day has to clear the claimed marks while the game keeps running.
        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.False(game.Sees("Claimed"));
    }

    [Fact]
    public void AfterMidnightInPlayTheQuestsCountDownToTheNextDayAtOnce()
    {
        using var game = GameDriver.Settled();
        game.MoveClock(TimeSpan.FromHours(14));
        game.Follow("QuestsButton");
        // With 13:49 left, fourteen hours lead to eleven minutes past midnight, and 24:00 less
        // 0:11 is 23:49.
        Assert.Equal(" 23H:49M", game.TextOf("DailyQuestsPopup/Chip"));
    }

    [Fact]
    public void OnlyAWholeVideoDoublesAClaimOrSwapsTheQuestsAndNotAcrossMidnight()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            Quest[] today = [Quest.FindCritters, Quest.PlaceDecorations, Quest.SendExpeditions];
            GameManager.QuestManager.StartCustomActiveQuests(today);
            Array.ForEach(today, quest => GameManager.QuestManager.UpdateQuestProgress(quest, 9));
        });
        // The starting coins and twice the reward: the video pays the claim and its double
        // together.
        var doubled = 5000 + 2 * game.Ask(() => QuestDatabase.GetQuestById(Quest.FindCritters)!.rewardAmount);
        (int, int) CoinsAndClaims() => game.Ask(() => (Outings.Coins, GameVariables.DailyRewardProgress.Value));

        // Closing the video early pays nothing and makes no claim.
        game.Follow("QuestsButton", "FindCritters/Double", "CloseAd");
        Assert.Equal((5000, 0), CoinsAndClaims());
        game.WatchVideo("FindCritters/Double");
        Assert.Equal((doubled, 1), CoinsAndClaims());
        Assert.False(game.Sees("FindCritters/Claim"));

        // Swapping the quests keeps the claim already counted, while the new quests start with
        // nothing claimed or ready to double.
        game.WatchVideo("NewQuests");
        Assert.Equal((doubled, 1), CoinsAndClaims());
        Assert.False(game.Sees("Claimed") || game.Sees("Double"));

        // A finished quest is needed again, since the swap has replaced those of the morning.
        game.Run(() =>
        {
            GameManager.QuestManager.StartCustomActiveQuests([Quest.FindCritters]);
            GameManager.QuestManager.UpdateQuestProgress(Quest.FindCritters, 9);
        });
        game.Back();
        game.Wait(12);
        game.Follow("QuestsButton");
        // Midnight passes while the video runs. The finished quest belongs to the day before, so
        // the coins stay as they were and the new day's claims stand at zero.
        game.WatchVideo("Double", meanwhile: () => game.MoveClock(TimeSpan.FromDays(1)));
        Assert.Equal((doubled, 0), CoinsAndClaims());
    }

    [Theory]
    [InlineData("BuyDresses", "StorePopup")]
    [InlineData("PlaceDecorations", "DecorationCustomizationPopup")]
    [InlineData("FindCritters", "BestiaryPopup")]
    [InlineData("SendExpeditions", "ExpeditionsPopup")]
    public void GoOpensTheScreenWhereAQuestIsDone(string quest, string screen)
    {
        // With nobody out, the expedition quest opens the screen for choosing a crew and not a
        // timer or a claim.
        using var game = GameDriver.Settled(prepare: Outings.NobodyIsOut);
        game.Run(() =>
            GameManager.QuestManager.StartCustomActiveQuests([QuestDatabase.GetQuestByName(quest)!.questId])
        );
        game.Follow("QuestsButton", $"{quest}/Go");
        // A stack of one means that the quest list has closed and not stayed underneath.
        Assert.Equal((screen, 1), game.Ask(() => (Tarvel.PopUp.Top!.ScreenName, Tarvel.PopUp.NavigationStackCount)));
    }

    // Left in between, the waiting event would open under the screen and come back in place of the village.
    [Fact]
    public void AStartUpEventThatWaitsForThePopupsWaitsForTheScreenThatGoOpens()
    {
        using var game = GameDriver.Settled();
        game.Run(() => GameManager.QuestManager.StartCustomActiveQuests([Quest.PlaceDecorations]));
        game.Follow("QuestsButton");
        // Queued and triggered while the quest list is open, so the event has to wait for the
        // popups to close.
        game.Run(() =>
        {
            GameManager.QueueEvent(VillageSceneManagers.HUD.OpenDailyReward);
            GameManager.TryTriggerEventWhenPopupsClose();
        });
        game.Follow("PlaceDecorations/Go");
        Assert.Equal(
            ("DecorationCustomizationPopup", 1),
            game.Ask(() => (Tarvel.PopUp.Top!.ScreenName, Tarvel.PopUp.NavigationStackCount))
        );

        // Closing the edit screen empties the stack, and that is when the waiting card may open,
        // alone.
        game.Back();
        game.WaitFor("DailyRewardPopup");
        Assert.Equal(1, game.Ask(() => Tarvel.PopUp.NavigationStackCount));
    }

    [Theory]
    [InlineData("PlaceDecorations", "tab-wallpapers", DecorationType.Floor)]
    [InlineData("RemodelHouse", "tab-furniture", DecorationType.Wallpaper)]
    [InlineData("RemodelHouse", null, DecorationType.Wallpaper)]
    public void GoOpensTheEditScreenOnTheListThatTheQuestNeeds(string quest, string? lastSeen, DecorationType list)
    {
        using var game = GameDriver.Settled();
        // Leaves the edit screen on a list that does not suit the quest, in case it remembers the
        // last one. Without a tab the screen has not been opened before.
        if (lastSeen is not null)
            game.Follow("DecorationButton", lastSeen, "DecorationCustomizationPopup/Accept");
        game.Run(() =>
            GameManager.QuestManager.StartCustomActiveQuests([QuestDatabase.GetQuestByName(quest)!.questId])
        );
        game.Follow("QuestsButton", $"{quest}/Go");
        // The quest decides the list, whatever was open last.
        Assert.Equal(list, game.Ask(() => ((DecorationCustomizationPopup)Tarvel.PopUp.Top!).SelectedType));
    }

    [Fact]
    public void GoOnTheCritterQuestShowsACritterBeforeTheBookIsOpen()
    {
        // An unfinished lesson keeps the book closed, so the quest cannot lead to it. Single also
        // makes the test fail if that lesson is missing or doubled.
        using var game = GameDriver.Settled(prepare: () =>
            Assets
                .Get<TutorialManager>(TutorialManager.PathInResources)
                .blocks.Single(block => block.Key is TutorialKeys.Bestiary)
                .Finished = false
        );
        game.Run(() => GameManager.QuestManager.StartCustomActiveQuests([Quest.FindCritters]));
        game.Follow("QuestsButton", "FindCritters/Go");
        game.Wait(2);
        // No popup may be open, and a critter that stands still must be near the middle of the
        // view.
        Assert.True(
            game.Ask(() =>
                Tarvel.PopUp.NavigationStackCount == 0
                && Scenes
                    .All<IndividualCritter>()
                    .Any(critter =>
                        critter.IsStanding
                        // In the middle of the view, which may stand a little off it to keep others clear of the HUD.
                        && Box.Centred(Camera.Main.Object.Position, Camera.Main.View.Size / 2)
                            .Contains(critter.Object.Position)
                    )
            )
        );
    }

    [Fact]
    public void ASeasonsAnnouncementIsFollowedByTheLoginCardAndTheNews()
    {
        using var game = GameDriver.Settled(
            new() { Now = new(2026, 10, 14, 10, 0, 0, TimeSpan.Zero) },
            () =>
            {
                // Without the seasonal map, and with the gift due and the news unread, three
                // announcements compete for the same start.
                MapInventoryItemData.All[4].SetAmount(0);
                (DailyRewardManager.NextDayReward.Value, WhatsNewManager.WhatsNewOpened.Value) = (default, false);
            }
        );
        game.HearOut();
        game.Follow("NewMapBFD/Accept");
        game.WaitFor("DailyRewardPopup");
        game.Wait(1);
        // The back key leaves the day's reward for the menu.
        game.Back();
        game.Follow("WhatsNewPopup/Accept");
        // Neither the map, the card left by the back key nor the news has paid any coins.
        Assert.Equal(5000, Balance(game, Currency.Coins));
        game.Follow("MenuButton", "DailyRewardButton", "Collect");
        Assert.Equal(5000 + game.Ask(() => Sheets.Load<DailyRewards>()[0].CoinAmount), Balance(game, Currency.Coins));
    }

    [Fact]
    public void TheHamperScattersPiecesThatEachPayOneAndTheLastPopsThePopup()
    {
        const int Hamper = 1304;
        using var game = GameDriver.Settled();
        // Adds up the balances of all currencies, as a piece may pay in any of them.
        int Wealth() => game.Ask(() => CurrencyItems.All.Sum(GameManager.CurrencyManager.BalanceOf));
        var wealth = Wealth();
        game.Visit(Hamper);
        // Out of the way, or a piece that lands under the pointer would pay before it is counted.
        game.Run(() => Player.MoveTo(Vector2.One));
        game.WaitFor("CurrencyTapper");
        // Lets the scattering finish, so that the count below takes in the late pieces.
        game.Wait(1);
        var pieces = game.Ask(() => Scenes.All<CurrencyTapper>().Count);
        game.Run(() =>
        {
            // The number of pieces limits the sweeps, so one that cannot be gathered ends in a
            // failed sum and not an endless loop. One move may gather several, and then the loop
            // ends early.
            for (var sweep = 0; sweep < pieces && Player.Sees("CurrencyTapper"); sweep++)
                Player.MoveTo(Player.Locate("CurrencyTapper"));
            Headless.Wait(1);
            Assert.False(Tarvel.PopUp.IsAnyPopupOpen());
        });
        Assert.InRange(pieces, 10, 15);
        // Each piece pays exactly one, so twelve pieces raise the total by twelve.
        Assert.Equal(wealth + pieces, Wealth());
        game.Run(() =>
        {
            var pet = VillageSceneManagers.BigPets.InstancedPetController!.Object;
            // The pet must be in view before its place can be turned into a point on the screen;
            // the click lands two units above its position.
            Furnishing.LookAt(pet.Position.X, 3);
            Player.Click(Camera.Main.WorldToScreen(pet.Position + new Vector2(0, 2)));
            Player.WaitFor("PetReward");
        });
    }
}
