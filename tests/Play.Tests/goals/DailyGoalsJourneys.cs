namespace Sprillholm.Play.Tests;

public class DailyGoalsJourneys
{
    static int Balance(GameDriver game, Currency currency) =>
        game.Ask(() => GameManager.CurrencyManager.BalanceOf(currency));

    [Fact]
    public void TheLoginCardPaysOnceADayAndStartsOverAfterTheSeventh()
    {
        using var game = GameDriver.Settled(prepare: () =>
            (DailyRewardManager.NextDayReward.Value, DailyRewardManager.UserDailyClaim.Value) = (default, 6)
        );
        var coins = Balance(game, Currency.Coins) + game.Ask(() => Sheets.Load<DailyRewards>()[6].CoinAmount);
        game.Click("Collect");
        game.Click("MenuButton");
        game.Click("DailyRewardButton");
        game.Click("Collect");
        game.RestartIntoVillage();
        Assert.False(game.Sees("DailyRewardPopup"));
        Assert.Equal(coins, Balance(game, Currency.Coins));

        game.MoveClock(TimeSpan.FromDays(3));
        game.RestartIntoVillage();
        game.Click("Collect");
        Assert.Equal(coins + game.Ask(() => Sheets.Load<DailyRewards>()[0].CoinAmount), Balance(game, Currency.Coins));
    }

    [Theory]
    [InlineData("Accept")]
    [InlineData("Close")]
    [InlineData(null)]
    public void TheAnnouncementGivesItsGiftsOnceHoweverItIsLeftEvenAfterAKill(string? button)
    {
        using var game = GameDriver.Settled(prepare: () => WhatsNewManager.WhatsNewOpened.Value = false);
        game.Wait(5);
        game.RestartIntoVillage(kill: true);
        game.Wait(1);
        if (button is null)
            game.Back();
        else
            game.Click(button);
        game.RestartIntoVillage();
        Assert.False(game.Sees("WhatsNewPopup"));
        game.Run(() =>
        {
            var news = Assets.Get<WhatsNewData>(WhatsNewManager.DataPath);
            Assert.Equal(
                [1, 1, 1, 1],
                news.DressIds.Concat(news.DecorationIds).Select(id => InventoryDatabase.GetItemByID(id)!.GetAmount())
            );
        });
    }

    [Fact]
    public void AQuestLeadsToItsScreenAndThreeClaimsEarnTheDecoration()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
            GameManager.QuestManager.StartCustomActiveQuests([
                Quest.BuyDecorations,
                Quest.FindCritters,
                Quest.PlaceDecorations,
            ])
        );
        game.Click("QuestsButton");
        Assert.Equal(" 13H:49M", game.TextOf("DailyQuestsPopup/Chip"));
        game.Click("BuyDecorations/Go");
        game.Click("StorePopup/Close");

        game.Run(() =>
            GameManager
                .QuestManager.GetAllRepeatableActiveQuests()
                .ForEach(quest => GameManager.QuestManager.UpdateQuestProgress(quest.questId, 9))
        );
        var pebbles = Balance(game, Currency.Pebbles);
        game.Click("QuestsButton");
        foreach (var quest in new[] { "BuyDecorations", "FindCritters", "PlaceDecorations" })
        {
            Assert.False(game.Sees("ClaimBigReward"));
            game.Click($"{quest}/Claim");
        }
        game.Click("ClaimBigReward");
        Assert.Equal(
            pebbles + game.Ask(() => QuestDatabase.GetQuestById(Quest.BuyDecorations)!.rewardAmount),
            Balance(game, Currency.Pebbles)
        );
        Assert.Equal(
            1,
            game.Ask(() =>
                GameManager
                    .Stores.GetDecorationFromProductGuid(GameVariables.DailyRewardProductGUID.Value)!
                    .inventoryItemData.GetAmount()
            )
        );

        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.False(game.Sees("Claimed"));
    }

    [Fact]
    public void SweepingUpEveryScatteredPiecePaysForEachAndPopsThePopup()
    {
        using var game = GameDriver.Settled();
        var gems = Balance(game, Currency.Gems);
        game.Run(() =>
        {
            Tarvel.PopUp.Push<CurrencySpawnPopup>("CurrencySpawnPopup", popup => popup.SetPopup(Currency.Gems, 12));
            Headless.Wait(1);
            for (var sweep = 0; sweep < 12 && Player.Sees("CurrencyTapper"); sweep++)
                Player.MoveTo(Player.Locate("CurrencyTapper"));
            Headless.Wait(1);
            Assert.False(Tarvel.PopUp.IsAnyPopupOpen());
        });
        Assert.Equal(gems + 12, Balance(game, Currency.Gems));
    }
}
