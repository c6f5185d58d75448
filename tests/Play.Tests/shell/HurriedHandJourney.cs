/*
 * Compares what the player owns before and after a burst or a held key, so a double purchase and a
 * missing one both fail the same check. Purse takes down every amount that isn't zero, Spent turns
 * the difference between two purses into text, and Offered tells in the same words what the open
 * purchase should cost and bring. Burst clicks its target once and after that only the same place
 * on the screen, so the later clicks land on whatever has come to lie there.
 */
namespace Sprillholm.Play.Tests;

/// <summary>
/// A player who clicks again and again out of impatience, or leans on Enter, gets what one click gets: every button that
/// buys, swaps, claims or opens a link is tried with bursts of clicks at one place, on game time, and with a held key.
/// </summary>
public class HurriedHandJourney
{
    [Fact]
    public void ABurstOrAHeldEnterBuysOnePieceOfFurnitureAndNothingUnderTheButton()
    {
        using var game = OpenShop();
        // At least two products priced in coins have to be on offer: the burst buys the first and
        // the held key the second.
        var names = game.Ask(() =>
            GameManager
                .Stores.Decoration.GetProducts()
                .Where(each => each!.Currencies[0].GetName() == "Coins")
                .Select(each => ShopItem.Of(each!).Name)
                .ToList()
        );

        var before = Purse(game);
        game.ClickText(names[0]);
        // Read before the burst, because the offer can be found only while its popup is open.
        var first = Offered(game);
        game.Burst("Accept", clicks: 4, gap: 0.3);
        game.Wait(2);
        Assert.Equal(first, Spent(before, Purse(game)));
        Assert.False(game.Sees("Accept"));

        // Taken anew, so that the second purchase is measured alone.
        before = Purse(game);
        game.ClickText(names[1]);
        var second = Offered(game);
        Assert.Equal("Accept", game.Ask(() => Shortcut.Answering(Key.Enter)?.Name));
        game.HoldKey(Key.Enter, 3);
        game.Wait(2);
        Assert.Equal(second, Spent(before, Purse(game)));
        Assert.False(game.Sees("Accept"));
    }

    [Fact]
    public void ABurstOnGetMoreSwapsNothingAndABurstOrAHeldEnterOnASwapSwapsOnce()
    {
        using var game = OpenShop();
        game.Run(() => GameManager.CurrencyManager.Coins = 0);
        var before = Purse(game);
        // Without coins, a click on the product leads to GemShop instead of a purchase. The rest
        // of the burst on that button then falls on the shop behind it and may neither swap nor
        // open an offer.
        game.Click("Product");
        game.WaitFor("GemShop");
        game.Burst("GemShop", clicks: 3, gap: 0.25);
        game.Wait(2);
        Assert.Equal("", Spent(before, Purse(game)));
        Assert.False(game.Sees("Accept"));

        game.ScrollTo("CoinsFew");
        game.Click("CoinsFew");
        game.WaitFor("Accept");
        game.Burst("Accept", clicks: 5, gap: 0.2);
        game.Wait(2);
        Assert.Equal("Coins +150, Gems -5", Spent(before, Purse(game)));

        game.Click("CoinsFew");
        game.WaitFor("Accept");
        game.HoldKey(Key.Enter, 3);
        game.Wait(2);
        // The purse is still compared with the one from before the first swap, so both add up: 2 ×
        // 150 coins for 2 × 5 gems.
        Assert.Equal("Coins +300, Gems -10", Spent(before, Purse(game)));
    }

    [Fact]
    public void ABurstOnADaysGiftOrAQuestClaimsItOnce()
    {
        // A default time for the next reward makes the gift due. With two days already claimed,
        // the row at index 2 is the one to be paid, and the count then goes to 3.
        using var game = GameDriver.Settled(prepare: () =>
            (DailyRewardManager.NextDayReward.Value, DailyRewardManager.UserDailyClaim.Value) = (default, 2)
        );
        var (coins, gems) = game.Ask(() =>
            (Sheets.Load<DailyRewards>()[2].CoinAmount, Sheets.Load<DailyRewards>()[2].GemsAmount)
        );
        var before = Purse(game);
        game.Burst("Collect", clicks: 6, gap: 0.15);
        game.Wait(2);
        Assert.Equal(
            (3, $"Coins +{coins}, Gems +{gems}"),
            (game.Ask(() => DailyRewardManager.UserDailyClaim.Value), Spent(before, Purse(game)))
        );

        game.Run(() =>
        {
            Quest[] today = [Quest.FindCritters, Quest.PlaceDecorations, Quest.SendExpeditions];
            GameManager.QuestManager.StartCustomActiveQuests(today);
            // All three quests advance by 9, but the burst may claim FindCritters alone. A click
            // that claimed another as well would raise the daily progress above 1 and change the
            // coins.
            Array.ForEach(today, quest => GameManager.QuestManager.UpdateQuestProgress(quest, 9));
        });
        var reward = game.Ask(() => QuestDatabase.GetQuestById(Quest.FindCritters)!.rewardAmount);
        before = Purse(game);
        game.Click("QuestsButton");
        game.Burst("FindCritters/Claim", clicks: 5, gap: 0.2);
        game.Wait(2);
        Assert.Equal(
            (1, $"Coins +{reward}"),
            (game.Ask(() => GameVariables.DailyRewardProgress.Value), Spent(before, Purse(game)))
        );
    }

    [Fact]
    public void AnAdvertsLinkOpensOnceAndTheAdvertGoesAsDoesThePrivacyPolicysLink()
    {
        using var game = GameDriver.Settled(prepare: () => Preferences.Delete(CrossPromoManager.LastImpressionKey));
        // Every third start shows an advert, the first of them the second start. Each start counts its own links.
        for (var start = 0; start < 5; start++)
        {
            game.Restart();
            game.Wait(12);
            // Counted from zero, the adverts come at starts 1 and 4: the first gets the burst, the
            // second the held Enter.
            if (start == 1)
            {
                game.Burst("Advert", clicks: 2, gap: 0.1);
                game.Wait(1);
                Assert.Equal((1, false), (Opened(game).Count, game.Sees("Advert")));
            }
            else if (start == 4)
            {
                Assert.Equal("Visit", game.Ask(() => Shortcut.Answering(Key.Enter)?.Name));
                game.HoldKey(Key.Enter, 3);
                Assert.Equal((1, false), (Opened(game).Count, game.Sees("Advert")));
            }
            game.WaitForVillage();
        }

        game.Follow("MenuButton", "SettingsButton");
        game.Burst("Settings_Privacy", clicks: 3, gap: 0.1);
        game.Wait(1);
        // The last start has already opened its advert's link, so only addresses ending in
        // /privacy are counted.
        Assert.Single(Opened(game), link => link.EndsWith("/privacy"));
    }

    static GameDriver OpenShop()
    {
        var game = GameDriver.Settled();
        game.Click("StoreButton");
        game.WaitFor("Product");
        return game;
    }

    static List<string> Opened(GameDriver game) => game.Ask(() => Headless.Host.OpenedUrls.ToList());

    // Every balance and everything owned; a currency by its name, anything else by its number.
    static Dictionary<string, int> Purse(GameDriver game) =>
        game.Ask(() =>
            InventoryDatabase
                .GetAllItems()
                .Where(item => item.GetAmount() != 0)
                .ToDictionary(
                    item =>
                        item.ParentInventory?.InventoryType == InventoryType.Resources
                            ? item.DataName
                            : $"item {item.ID}",
                    item => item.GetAmount()
                )
        );

    // What one click on the open offer would change, in the words of Spent.
    static string Offered(GameDriver game)
    {
        game.WaitFor("Accept");
        var (id, cost) = game.Ask(() =>
        {
            var product = Scenes.Find<ConfirmPurchasePopup>()!.product!;
            return (product.inventoryId, product.costAmmount);
        });
        // For a cost of 120 and item 7 this gives "Coins -120, item 7 +1". The item goes by its
        // number, as Purse names things outside the resources.
        return $"Coins -{cost}, item {id} +1";
    }

    /// <summary>
    /// Keys of both purses are joined, since Purse leaves out zero amounts and a balance that was
    /// used up would otherwise go unnoticed; a missing key counts as 0. Ordinal order puts capitals
    /// first, so Coins comes before item 7 and the text is the same on every run. Gains are written
    /// as +150 and losses as -5, and no change gives an empty text.
    /// </summary>
    static string Spent(Dictionary<string, int> before, Dictionary<string, int> after) =>
        string.Join(
            ", ",
            after
                .Keys.Union(before.Keys)
                .Order(StringComparer.Ordinal)
                .Select(key => (key, more: after.GetValueOrDefault(key) - before.GetValueOrDefault(key)))
                .Where(change => change.more != 0)
                .Select(change => $"{change.key} {change.more:+0;-0}")
        );
}

static class Hurry
{
    /// <summary>
    /// One click on a target, aimed as a person aims, and then more at the same place, each press this long after the
    /// one before it, on game time.
    /// </summary>
    public static void Burst(this GameDriver game, string target, int clicks, double gap) =>
        game.Run(() =>
        {
            Player.Click(target);
            // The count starts four frames before the moment the first click has returned. Each
            // later click is timed from this one start, so delays don't add up: with a gap of 0.3
            // the fourth click is due at start + 0.9.
            var (point, start) = (Input.PointerPosition, Frame.RealTime - 4 * Headless.FrameSeconds);
            for (var click = 1; click < clicks; click++)
            {
                Headless.WaitUntil(() => Frame.RealTime >= start + click * gap);
                Player.Click(point);
            }
        });
}
