/*
 * Plays through the shop as a player would, by clicks on a GameDriver, and checks that gems, packs
 * and offerwall earnings are paid once and only when due. Each test starts its own settled game,
 * which here holds 200 gems, and opens a shop tab before it touches a product. Clicks and visible
 * text stand for the player, while Run and Ask reach into the running game to set up failures or
 * read balances. Restarts, some of them kills, then show that what was paid has been saved and
 * isn't paid again.
 */
namespace Sprillholm.Play.Tests;

public class PurchaseJourney
{
    /// <summary>
    /// Looked up afresh on every use, so it follows the game that is running at the time. The cast
    /// gives access to the Declines and Offline switches, and throws if another kind of service is
    /// in place.
    /// </summary>
    static LocalPurchaseService Till => (LocalPurchaseService)Tarvel.IAP.Object.Get<TarvelStoreManager>().Service;
    static int Gems => GameManager.CurrencyManager.Gems;

    static void OpenShop(GameDriver game, string tab)
    {
        game.Click("StoreButton");
        game.Click($"Store_Tab_{tab}");
    }

    [Fact]
    public void GemsArePaidOnceAndOnlyForAConfirmedPurchase()
    {
        using var game = GameDriver.Settled();
        OpenShop(game, "Currency");
        game.ScrollTo("hardcurrency2");
        Assert.False(game.Sees("hardcurrency1offer"));

        // Four attempts fail in different ways (cancel, back, declined, offline) and must each
        // leave 200 gems. Only the fifth pays: 200 + 150 = 350.
        Attempt(() => game.Click("PurchaseSheet/Cancel"), expected: 200);
        Attempt(game.Back, expected: 200);
        game.Run(() => Till.Declines = true);
        Attempt(() => game.Click("PurchaseSheet/Accept"), expected: 200);
        // Declines is cleared in the same step, so being offline is the only thing left that can
        // stop this attempt. The answer below is empty because the attempt has to end by itself.
        game.Run(() => (Till.Declines, Till.Offline) = (false, true));
        Attempt(() => { }, expected: 200);
        game.Run(() => Till.Offline = false);
        Attempt(() => game.Click("PurchaseSheet/Accept"), expected: 350);
        game.HasReported("FirstPurchase");

        // A kill right after the purchase shows that the 350 gems were already saved, and that
        // starting again doesn't pay them twice.
        game.RestartIntoVillage(kill: true);
        Assert.Equal(350, game.Ask(() => Gems));

        // Buys the same product from the open shop, and leaves the shop fit for the next attempt:
        // no veil, popup still open. The gem count is compared as the counter shows it, so a right
        // balance with a stale display fails too.
        void Attempt(Action answer, int expected)
        {
            game.Click("hardcurrency2");
            game.Wait(0.3);
            answer();
            game.Wait(4);
            Assert.Equal(
                ($"{expected}", false, true),
                (game.TextOf("GemCounter"), game.Sees("Veil"), game.Sees("StorePopup"))
            );
        }
    }

    [Fact]
    public void ANewcomersGemOffersEndAfterTwoDaysAndTheWeeklyDealTurnsOnSunday()
    {
        using var game = GameDriver.Settled(prepare: () => GameVariables.FirstSession.Value = Device.Now);
        OpenShop(game, "Currency");
        game.ScrollTo("hardcurrency1offer");
        Assert.True(game.Sees("hardcurrency1offer"));
        var deal = game.TextOf("WeeklyDeal/Amount");

        // The first jump passes the two-day limit but must stop short of the deal's turn, so the
        // amount is unchanged. The second, 4.01 days in all, must have crossed it.
        game.MoveClock(TimeSpan.FromDays(2.01));
        game.Wait(1);
        Assert.Equal((false, deal), (game.Sees("hardcurrency1offer"), game.TextOf("WeeklyDeal/Amount")));
        game.MoveClock(TimeSpan.FromDays(2));
        game.Wait(1);
        Assert.NotEqual(deal, game.TextOf("WeeklyDeal/Amount"));
        Assert.Equal(new(2026, 4, 26, 10, 0, 0), game.Ask(() => StoreUI.NextDealTime));
    }

    [Fact]
    public void APackNamesEveryThingInItThatIsNotMoney()
    {
        using var game = GameDriver.Settled();
        OpenShop(game, "Packs");
        game.Click("Starter");
        game.WaitFor("BuyPack");
        // Each thing says how much it is, or what it is called.
        var words = game.Ask(() =>
            Scenes
                .All<IAPPackItem>()
                .ConvertAll(item =>
                    item.Object.AllBelow<Label>().Select(label => label.PlainText).FirstOrDefault(text => text != "")
                )
        );
        // The count matters because All is true for an empty list.
        Assert.True(words.Count > 2 && words.All(text => text is not null), string.Join(", ", words));
    }

    [Fact]
    public void APacksCardCountsItsThingsInTheGamesLanguage()
    {
        using var game = GameDriver.Settled(new() { Locale = "es-ES" });
        OpenShop(game, "Packs");
        // First throws if a live card has no label starting with a plus sign, so a missing count
        // fails the test as well.
        var counts = game.Ask(() =>
            Scenes
                .All<IAPPackProduct>()
                .Where(card => card.Object.IsLive)
                .Select(card => card.Object.AllBelow<Label>().First(label => label.PlainText.StartsWith('+')).PlainText)
                .ToList()
        );
        Assert.NotEmpty(counts);
        Assert.All(counts, count => Assert.Matches(@"^\+(1 objeto|\d+ objetos)$", count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStarterPackIsGrantedEvenIfTheGameIsKilledAndStaysSold(bool killed)
    {
        using var game = GameDriver.Settled();
        OpenShop(game, "Packs");
        game.Click("Starter");
        game.Click("BuyPack");
        game.WaitFor("PurchaseSheet");
        game.Back();
        game.Wait(1);
        // Going back from the sheet must cost and grant nothing, and leave the pack for sale, or
        // the second attempt below couldn't be made.
        Assert.Equal((200, false, false), (game.Ask(() => Gems), game.Sees("Veil"), game.Sees("Sold")));

        game.Click("Starter");
        game.Click("BuyPack");
        game.Click("PurchaseSheet/Accept");
        // The killed run stops once the rewards are on show, before they are collected; the other
        // collects them first. Both must end with the same totals, such as 200 + 60 = 260 gems.
        if (killed)
            game.WaitFor("RewardsBFD");
        else
            game.Click("Collect");
        game.RestartIntoVillage(killed);
        Assert.Equal(
            (6000, 260, 1),
            game.Ask(() => (GameManager.CurrencyManager.Coins, Gems, InventoryDatabase.GetItemByID(98004)!.GetAmount()))
        );

        OpenShop(game, "Packs");
        game.Click("Starter");
        game.Wait(1);
        Assert.Equal((true, false), (game.Sees("Starter/Sold"), game.Sees("BuyPack")));
    }

    [Fact]
    public void AnOfferPaysOnceEvenIfTheGameIsClosedOnTheOfferwall()
    {
        using var game = GameDriver.Settled();
        OpenShop(game, "Currency");
        game.Click("Store_Offerwall");
        game.Click("Accept");
        game.Click("Snail/Do");
        game.Click("Offerwall/Close");
        Assert.Equal("20", game.TextOf("Earned"));
        game.Click("OfferwallPayPopup/Accept");
        game.HasReported("Ad_Offerwall");

        game.Click("Store_Offerwall");
        game.Click("Accept");
        game.Click("Fizz/Do");
        Assert.Equal((220, false), (game.Ask(() => Gems), game.Sees("Snail/Do")));

        // The offerwall reports it during the splashes, before the village listens.
        game.Restart();
        // The balance is a running total: 20 from the first task, already paid, and 10 from the
        // second. Only the difference is owed, so the popup later shows 10.
        game.WaitUntil(() => Preferences.GetInt("currentEarnedCurrencyBalance") == 30);
        Assert.False(game.Sees("Earned"));
        game.RestartIntoVillage();
        Assert.Equal("10", game.TextOf("Earned"));
        // The popup is left unanswered and the game killed, yet the 10 gems must be there (220 +
        // 10 = 230) and the popup mustn't return.
        game.RestartIntoVillage(kill: true);
        game.Wait(2);
        Assert.Equal((230, false), (game.Ask(() => Gems), game.Sees("Earned")));
    }
}
