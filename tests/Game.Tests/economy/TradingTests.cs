/*
 * Checks that a purchase is all or nothing, how modifiers settle a price, and how a restocking
 * store keeps its slots. The tests run inside Sandbox.Run, and those that trade compare the
 * Balances of a fresh TestStore: coins, pebbles and the amount held of the item on sale. Direct
 * purchases call the store; the restocking tests go through an NStoreController, whose SetUp must
 * run before itemsOnStore is read and rebuilds the slots from text kept in the preferences.
 */
using System.Text.Json.Nodes;

namespace Sprillholm.Game.Tests;

public class TradingTests
{
    [Fact]
    public void A_purchase_takes_every_currency_or_none() =>
        Sandbox.Run(() =>
        {
            var shop = new TestStore();
            shop.Wallet.Pebbles = 3;
            // Two units cost 50 coins and 4 pebbles. The coins would do but the pebbles are one
            // short, so the coins must stay at 50 too.
            Assert.False(shop.Store.buyProduct(7, 2));
            Assert.Equal((50, 3, 0), shop.Balances);

            shop.Wallet.Pebbles = 4;
            Assert.True(shop.Store.buyProduct(7, 2));
            Assert.Equal((0, 0, 2), shop.Balances);
        });

    [Fact]
    public void What_cannot_be_delivered_is_not_paid_for() =>
        Sandbox.Run(() =>
        {
            var shop = new TestStore();
            Headless.ExpectError("dont exist in this store");
            Headless.ExpectError("has no inventory item");
            Headless.ExpectError("unknown handler");

            // The three refusals have different causes: a store that does not hold the ticket, an
            // item GUID that leads to no inventory item, and a service whose handler is not
            // registered.
            Assert.False(new NStoreObject().buyProduct(shop.Ticket, 1));
            shop.Ticket.itemGUID = Guid.Empty.ToString();
            Assert.False(shop.Store.buyProduct(shop.Ticket, 1));
            (shop.Service.assemblyOfClass, shop.Service.classToExcecute) = ("Tests", "Wash");
            Assert.False(shop.Store.buyService(3, 1));
            Assert.Equal((50, 4, 0), shop.Balances);

            var paid = 0d;
            OnTrade.Register("Tests", "Wash", (_, _, costs, _) => paid = costs[0]);
            Assert.True(shop.Store.buyService(3, 1));
            // The handler is told the price, 10, and the wallet drops from 50 to 40.
            Assert.Equal((10, 40), (paid, shop.Wallet.Coins));
        });

    [Fact]
    public void The_most_specific_modifier_sets_the_price() =>
        Sandbox.Run(() =>
        {
            var shop = new TestStore();
            // Offer passes this same instant throughout, so a changed answer comes from the
            // modifiers or the game clock, not from the argument.
            var now = NTimeManager.CurrentTime;
            (double, bool) Offer() =>
                (shop.Store.GetPrice(shop.Ticket, now)[0], shop.Store.IsAvailable(shop.Ticket, now));

            // Of a product's own modifiers, the last sets the price and the first its availability.
            shop.Ticket.modifiers =
            [
                new() { CostPriceMultiplier = 2 },
                new() { CostPriceMultiplier = 3, Available = false },
            ];
            // The base price is 25, so the last modifier gives 25 × 3 = 75.
            Assert.Equal((75, true), Offer());
            shop.Store.storeModifier.Add(new() { CostAdditive = true, CostAdditiveAmount = 2.7f });
            // A store-wide modifier displaces the product's own instead of adding to it: 25 + 2.7
            // = 27.7, cut to 27.
            Assert.Equal((27, true), Offer());
            var sale = new NEconomyModifier { CostPriceMultiplier = 0.5f };
            shop.Store.modifiers.arrayModifiers.Add(new([sale]));
            // An entry in arrayModifiers outranks the store-wide one: 25 × 0.5 = 12.5, cut to 12.
            Assert.Equal((12, true), Offer());
            sale.Available = false;
            // Once the winning modifier makes the product unavailable, its multiplier is dropped
            // too and the base price shows.
            Assert.Equal((25, false), Offer());

            sale.variable.AddVariable(StoreVariables.CurrencyAdTimer.IdVariable, VarComparison.greater, "0");
            // The timer is not running, so the sale's condition fails and the store-wide modifier
            // decides again.
            Assert.Equal((27, true), Offer());
            StoreVariables.CurrencyAdTimer.Value = now.AddHours(1);
            Assert.Equal((25, false), Offer());
            // "Now" is the game clock's, which the testers may have moved past the timer.
            NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours(2));
            Assert.Equal((27, true), Offer());
        });

    [Fact]
    public void A_balance_neither_wraps_nor_goes_below_zero() =>
        Sandbox.Run(() =>
        {
            var wallet = new CurrencyManager { Coins = 20, Gems = 20 };
            wallet.UpdateCurrency(Currency.Coins, int.MaxValue);
            wallet.UpdateCurrency(Currency.Gems, -30);
            Assert.Equal((int.MaxValue, 0), (wallet.Coins, wallet.Gems));
        });

    [Fact]
    public void A_restocking_store_marks_a_slot_sold_only_when_it_is_paid() =>
        Sandbox.Run(() =>
        {
            var shop = new TestStore();
            var screen = new NStoreController { store = shop.Store, storeName = 1 };
            screen.SetUp();
            var slot = Assert.Single(screen.itemsOnStore);
            Assert.False(slot.OnSell());

            // One coin short of the price; the slot must stay unsold after the refusal.
            shop.Wallet.Coins = 24;
            Assert.False(screen.OnBuyItem(slot));
            Assert.False(screen.IsStoreSoldOut());

            shop.Wallet.Coins = 60;
            Assert.True(screen.OnBuyItem(slot));
            // Setting up again reads the slot back from its stored text, so the sold mark has to
            // come from there.
            screen.SetUp();
            Assert.True(screen.IsStoreSoldOut());
            Assert.False(screen.OnBuyItem(screen.itemsOnStore[0]));
            Assert.Equal((35, 2, 1), shop.Balances);

            screen.OnTimeUp();
            Assert.Empty(screen.itemsOnStore);
        });

    // The slot is marked in the preferences, which go to the disk within half a second; the coins go into the save, which
    // its own timer writes 3 s after the last change. A kill in between must not keep the mark without the payment.
    [Fact]
    public void A_slot_sold_reaches_the_disk_with_what_was_paid_for_it() =>
        Sandbox.Run(() =>
        {
            var shop = new TestStore();
            var screen = new NStoreController { store = shop.Store, storeName = 1 };
            screen.SetUp();
            Preferences.Flush();
            Assert.True(screen.OnBuyItem(screen.itemsOnStore[0]));
            // Long enough for the preferences' write but not for the save's own timer, so the
            // coins get to the disk only if that write takes them along.
            Headless.Wait(1);
            App.Abandon();

            var onDisk = JsonNode.Parse(File.ReadAllText(Path.Combine(Device.ProfileFolder, "preferences.json")))!;
            // The save is a JSON text held as a string inside preferences.json, hence the second
            // parse.
            var coins = SaveDocument
                .Read((string?)onDisk["CollectionN"])!
                .Entries.SingleOrDefault(entry =>
                    entry.IdVariable == shop.Wallet.CoinsData.StoredData.Variable.IdVariable
                )
                ?.value;
            Assert.Contains("\"tierUnlocked\":true", (string?)onDisk["1_Item_0"]);
            Assert.StartsWith("{\"amount\":25,", coins);
        });

    [Fact]
    public void A_restocking_store_leaves_a_slot_empty_whose_stored_text_is_damaged() =>
        Sandbox.Run(() =>
        {
            var shop = new TestStore();
            var screen = new NStoreController { store = shop.Store, storeName = 1 };
            screen.SetUp();
            Preferences.SetString("1_Item_0", "{\"itemId\":");
            screen.SetUp();
            Assert.Empty(screen.itemsOnStore);
        });
}
