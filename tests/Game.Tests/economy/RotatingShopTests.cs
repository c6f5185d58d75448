/*
 * Runs the shops of SprillStoresManager against a movable clock: hourly stock, recovery from
 * damaged saved data, the emote offer and the price of a floor. Each test calls
 * Bootstrapper.Execute first, since Stores and the wallet are reached through GameManager. Loading
 * a shop is a routine of Wait steps, so the helpers run it to its end before anything is asserted.
 */
namespace Sprillholm.Game.Tests;

public class RotatingShopTests
{
    static SprillStoresManager Stores => GameManager.Stores;

    [Fact]
    public void Stock_and_a_claimed_gift_last_for_an_hour() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var first = LoadMaterials();
            Assert.Equal(8, first.Distinct().Count());
            Stores.ClaimFreeMaterial();

            Headless.MoveClock(TimeSpan.FromMinutes(59));
            Assert.Equal(first, LoadMaterials());
            Assert.False(Stores.Materials.FreeAdItem.IsAvailable);

            // The moves add up, 59 + 2 = 61 minutes, so this load falls just past the hour and
            // must bring both new stock and a new gift.
            Headless.MoveClock(TimeSpan.FromMinutes(2));
            Assert.NotEqual(first, LoadMaterials());
            Assert.True(Stores.Materials.FreeAdItem.IsAvailable);
        });

    [Fact]
    public void A_damaged_record_is_restocked() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            LoadMaterials();
            // The record is cut off in the middle of its JSON, so the next load cannot parse it
            // and has to fill all 8 places afresh.
            StoreVariables.MaterialsStoreData.Value = "{\"items\":[{";
            Assert.Equal(8, LoadMaterials().Count);
        });

    [Fact]
    public void The_emote_shop_offers_only_what_is_not_owned_and_saves_an_empty_free_slot() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var wanted = EmoteData.All.First(emote => !emote.IsOwned).InventoryData;
            // Owning every other emote leaves one candidate, which makes the saved text below
            // predictable.
            foreach (var emote in EmoteData.All.Where(emote => emote.InventoryData != wanted))
                emote.InventoryData.SetAmount(1);

            Finish(Stores.LoadEmotesStore());

            Assert.Equal(
                $$$"""{"items":[{"productGuid":"{{{wanted.UniqueID}}}","productName":"{{{wanted.DataName}}}","isAvailable":true}],"freeAdItem":{"productGuid":"","productName":"","isAvailable":false}}""",
                StoreVariables.EmotesStoreData.Value
            );
        });

    [Fact]
    public void A_floor_is_paid_in_full_or_not_at_all() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var wallet = GameManager.CurrencyManager;
            // The house multiplier is added to the base price: 100 * 1.5 = 150 Coins, and 5 * 1.5
            // = 7.5 comes out as 7 Pebbles.
            GameManager.BalanceManager.FloorCosts.Data[9] = new() { CoinsCost = 100, PebblesCost = 5 };
            GameManager.BalanceManager.HouseCosts.Data["Hut"] = new() { FloorCostMultiplier = 0.5f };
            Stores.GetFloorCosts(9, "Hut", out var currencies, out var costs);
            Assert.Equal([(Currency.Coins, 150), (Currency.Pebbles, 7)], currencies.Zip(costs));

            (wallet.Coins, wallet.Pebbles) = (150, 6);
            // One Pebble short. Coins are not topped up afterwards, so the second purchase
            // succeeds only if this refusal took none of the 150.
            Assert.False(Stores.TryBuyFloor(9, "Hut"));
            wallet.Pebbles = 7;
            Assert.True(Stores.TryBuyFloor(9, "Hut"));
            Assert.Equal((0, 0), (wallet.Coins, wallet.Pebbles));
        });

    static List<ProductObject?> LoadMaterials()
    {
        Finish(Stores.LoadMaterialStore());
        return Stores.Materials.GetProducts();
    }

    /// <summary>
    /// Starts the steps on the manager and lets the headless loop turn until the routine has
    /// stopped; without this the asserts would see a shop still loading.
    /// </summary>
    static void Finish(IEnumerable<Wait> steps)
    {
        var routine = Stores.Run(steps);
        Headless.WaitUntil(() => !routine.IsRunning);
    }
}
