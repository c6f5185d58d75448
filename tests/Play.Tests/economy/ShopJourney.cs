/*
 * Plays through the shop as a customer: buying, restocking, gifts for ads, the market for money,
 * and building a floor, which asks through the same kind of purchase question. Most tests start
 * with OpenShop and compare the counters on screen with the stores' own records. Stock takes the
 * saved decoration shelf as plain text, so a restock shows as a changed string. WatchAd claims a
 * gift and returns only once its card is marked as claimed.
 */
namespace Sprillholm.Play.Tests;

public class ShopJourney
{
    [Fact]
    public void Three_of_a_product_are_paid_for_and_delivered_once_and_survive_a_restart()
    {
        using var game = OpenShop();
        // Read before buying, because the card's name is needed to click it and the ID to find the
        // item after the restart.
        var (id, name, price) = game.Ask(() =>
        {
            var product = GameManager
                .Stores.Decoration.GetProducts()
                .First(each => each!.Currencies[0].GetName() == "Coins")!;
            return (product.inventoryId, ShopItem.Of(product).Name, product.costAmmount);
        });
        var stock = Stock(game);

        game.ClickText(name);
        // The amount starts at one, so two clicks make three.
        game.Click("More");
        game.Click("More");
        Assert.Equal(("x 3", $"{3 * price}"), (game.TextOf("Amount"), game.TextOf("Cost")));
        // A second click on the same spot right after Accept must not pay or deliver again; the
        // counter below allows for three items only.
        game.Run(() =>
        {
            Player.Click("Accept");
            Player.Click(Input.PointerPosition);
        });
        game.WaitFor("Stamp");
        game.Wait(1);
        Assert.True(game.Sees("Owned"));
        Assert.Equal($"{5000 - 3 * price:N0}", game.TextOf("CoinCounter"));

        game.RestartIntoVillage();
        Assert.Equal(3, game.Ask(() => InventoryDatabase.GetItemByID(id)!.GetAmount()));
        // The text was taken before the purchase, so this shows that neither buying nor restarting
        // changed the shelf.
        Assert.Equal(stock, Stock(game));
        game.Run(Furnishing.OpenEditScreen);
        // The product may belong on the floor or on the wall. If its tile is not on the tab shown
        // first, the wall tab must have it.
        if (!game.Sees($"Decoration_{id}"))
            game.Click(game.Ask(() => Scenes.Find<DecorationCustomizationPopup>()!.WallDecorationTab.Object.Name));
        game.WaitFor($"Decoration_{id}");
    }

    [Fact]
    public void An_emote_that_leaves_the_shelf_while_it_is_being_bought_is_still_delivered()
    {
        using var game = OpenShop();
        game.Click("Store_Tab_Currency");
        game.Click("Emote");
        game.WaitFor("Accept");
        // The ID comes from the open question, since a day later the shelf may no longer hold this
        // emote.
        var id = game.Ask(() => Scenes.Find<ConfirmPurchasePopup>()!.product!.inventoryId);
        game.MoveClock(TimeSpan.FromDays(1));
        game.Wait(2);
        game.Click("Accept");
        game.WaitUntilGone("Accept");
        Assert.Equal(1, game.Ask(() => Furnishing.Owned(id)));
    }

    [Fact]
    public void Too_little_money_leads_to_the_exchange()
    {
        using var game = OpenShop();
        // Without coins a product leads to the exchange. The five gems just pay for the smallest
        // pile of coins, which ends at 150 coins and no gems.
        game.Run(() => (GameManager.CurrencyManager.Coins, GameManager.CurrencyManager.Gems) = (0, 5));

        game.Click("Product");
        game.WaitFor("GemShop");
        Assert.False(game.Sees("Accept"));
        game.Click("GemShop");
        game.ScrollTo("CoinsFew");
        game.Click("CoinsFew");
        game.Click("Accept");
        game.Wait(2);

        Assert.Equal(("150", "0"), (game.TextOf("CoinCounter"), game.TextOf("GemCounter")));
    }

    [Fact]
    public void The_shop_restocks_for_gems_and_by_itself_when_the_hour_is_up()
    {
        using var game = OpenShop();
        var first = Stock(game);
        // Claims the gift first, so that the missing claimed mark after the restock proves that
        // the gift was renewed.
        WatchAd(game, "FreeItem");

        game.Click("Restock");
        game.Click("PayGems");
        game.Wait(2);
        var second = Stock(game);
        Assert.NotEqual(first, second);
        // The restock costs two of the 200 gems at the start.
        Assert.Equal("198", game.TextOf("GemCounter"));
        Assert.False(game.Sees("FreeItem/Claimed"));
        // The timer starts again at an hour, and the prefix leaves about ten seconds for the
        // waits.
        Assert.StartsWith("59:5", game.TextOf("TimeLeft").Trim());

        game.MoveClock(TimeSpan.FromHours(1));
        game.Wait(1);
        Assert.NotEqual(second, Stock(game));
    }

    [Fact]
    public void A_tab_that_fell_due_while_the_shop_was_closed_restocks_when_it_is_shown()
    {
        using var game = OpenShop();
        game.Click("Store_Tab_Currency");
        game.WaitFor("goblin");
        Assert.False(game.Sees("joiner"));
        game.Click("Close");
        game.Wait(1);
        // Two days is longer than the hour of the decoration and clothes tabs and the day of the
        // currency tab, so all three fall due while the shop is closed.
        game.MoveClock(TimeSpan.FromDays(2));

        game.Click("StoreButton");
        // Each tab is shown in turn and must have a full timer again, not one that ran out or was
        // carried on from the old due time.
        foreach (var (tab, timer) in new[] { ("Decorations", "59:5"), ("Clothes", "59:5"), ("Currency", "23H:59M") })
        {
            game.Click($"Store_Tab_{tab}");
            game.Wait(1);
            Assert.StartsWith(timer, game.TextOf("TimeLeft").Trim());
        }
    }

    [Fact]
    public void A_slot_whose_product_left_the_catalogue_shows_no_card_rather_than_the_last_one()
    {
        using var game = OpenShop();
        var (gone, name) = game.Ask(() =>
        {
            var slot = GameManager.Stores.Decoration.Items[0];
            return (slot.ProductId, ShopItem.Of(slot.Product!).Name);
        });
        Assert.True(game.Sees($"text:{name}"));
        game.Click("Close");
        game.Wait(1);

        // Announced before the reload, which looks up the unknown product and reports this error.
        game.ExpectError("Item not found");
        game.Run(() =>
        {
            var stock = StoreVariables.DecorationStoreData;
            // A fresh GUID matches no product, which leaves the slot filled in the save but empty
            // in the catalogue.
            stock.Value = stock.Value.Replace(gone, $"{Guid.NewGuid()}");
            var reload = GameManager.Stores.Run(GameManager.Stores.ReloadDecorationStore());
            Headless.WaitUntil(() => !reload.IsRunning);
        });
        game.Click("StoreButton");
        game.Wait(1);

        // Only active cards are counted, so the card of the empty slot may stay in the group as
        // long as it is hidden.
        Assert.Equal(
            SprillStoresManager.Slots - 1,
            game.Ask(() => Scenes.Find<StorePopup>()!.productsLayoutGroup.Object.Children.Count(card => card.Active))
        );
        Assert.False(game.Sees($"text:{name}"));
    }

    [Fact]
    public void A_question_asked_on_one_tab_buys_from_its_own_shop_after_the_shop_has_moved_to_another_tab()
    {
        using var game = OpenShop();
        game.Click("Store_Tab_Materials");
        var (id, name) = game.Ask(() =>
        {
            var product = GameManager.Stores.Materials.GetProducts()[0]!;
            return (product.inventoryId, ShopItem.Of(product).Name);
        });
        game.ClickText(name);
        game.WaitFor("Accept");
        // As the currency counters do when they open the shop on its market while a question waits above it.
        game.Run(() => Scenes.Find<StorePopup>()!.ShowGemShop());

        game.Click("Accept");
        game.WaitUntilGone("Accept");
        Assert.Equal(1, game.Ask(() => InventoryDatabase.GetItemByID(id)!.GetAmount()));
    }

    [Fact]
    public void An_emote_is_sold_once()
    {
        using var game = OpenShop();
        game.Click("Store_Tab_Currency");
        game.Click("Emote");
        game.WaitFor("Accept");
        Assert.False(game.Sees("More"));
        game.Click("Accept");
        game.Wait(1);
        // Clicking the emote again after it is bought must not open another question, and the sum
        // over the shelf confirms a single copy.
        game.Click("Emote");
        game.Wait(1);

        Assert.False(game.Sees("Accept"));
        Assert.Equal(1, game.Ask(() => GameManager.Stores.Emotes.GetProducts().Sum(product => product!.Owned)));
    }

    [Fact]
    public void A_purchase_may_close_the_shop_as_the_tutorial_has_it()
    {
        using var game = OpenShop();
        game.Click("Store_Tab_Clothes");
        game.Run(() =>
        {
            var shop = Scenes.Find<StorePopup>()!;
            shop.TutorialSelectedItem.SetupAsTutorial();
            // Closes the shop from inside its own purchase event. The purchase must still be
            // delivered although the popup goes away while it is being reported.
            shop.OnPurchaseComplete += shop.AcceptButton.Click;
            Headless.Wait(1);
            Player.Click(Canvas.ToScreen(shop.Object, shop.TutorialSelectedItem.Object.Position));
        });

        game.WaitUntilGone("StorePopup");
        Assert.Equal(1, game.Ask(() => GameManager.Stores.Clothes.GetProducts()[0]!.Owned));
    }

    [Fact]
    public void A_lack_of_materials_disables_building_but_a_lack_of_money_outranks_it()
    {
        using var game = GameDriver.Settled();
        game.Run(() => Furnishing.LookAt(0, 3));
        game.Run(() => GameManager.CurrencyManager.Pebbles = 0);
        game.Click("FloorSign1");
        game.WaitFor("text:Not enough materials. Expeditions bring more!");
        Assert.False(game.Ask(() => Scenes.Find<ConfirmPurchasePopup>()!._acceptButton!.Interactable));

        // With both pebbles and coins at zero, the question must offer the way to the market and
        // not just a disabled button, since money can be fetched there.
        game.Click("Close");
        game.Run(() => GameManager.CurrencyManager.Coins = 0);
        game.Wait(1);
        game.Click("FloorSign1");
        game.Click("GemShop");
        game.WaitFor("Market");
    }

    [Fact]
    public void A_floor_can_be_built_once_its_pebbles_are_fetched_from_the_market()
    {
        using var game = GameDriver.Settled();
        game.Run(() => Furnishing.LookAt(0, 3));
        game.Run(() => GameManager.CurrencyManager.Pebbles = 0);
        game.Click("FloorSign1");
        game.Wait(1);
        // Opens the market above the floor question, which stays underneath and must accept the
        // new pebbles after Back.
        game.Click("GemCounter");
        game.ScrollTo("PebbleBasket");
        game.Click("PebbleBasket");
        game.Click("Accept");
        game.Wait(1);

        game.Back();
        game.Wait(1);
        game.Click("Accept");

        // The floor costs 300 of the 5,000 coins, ten pebbles are left over from the basket, and
        // the town counts two floors.
        Assert.Equal(
            (4700, 10, 2),
            game.Ask(() =>
                (
                    GameManager.CurrencyManager.Coins,
                    GameManager.CurrencyManager.Pebbles,
                    VillageSceneManagers.Town.GetaAllUnlockedFloors().Count
                )
            )
        );
    }

    [Fact]
    public void The_gifts_for_ads_are_given_once_and_stay_claimed_after_a_restart()
    {
        using var game = OpenShop();
        WatchAd(game, "FreeItem");
        game.Click("Store_Tab_Currency");
        var reward = game.Ask(() => StoreVariables.CurrencyAdReward.Value);
        WatchAd(game, "CurrencyAd");
        Assert.True(game.Sees("AdCountdown"));

        game.RestartIntoVillage();
        game.Click("StoreButton");
        // Clicks on claimed cards must do nothing. The wait of ten matches the one WatchAd gives
        // an ad, so a second gift would have arrived by then.
        game.Click("FreeItem/Claimed");
        game.Click("Store_Tab_Currency");
        game.Click("CurrencyAd/Claimed");
        game.Wait(10);
        Assert.InRange(reward, 1, 4);
        Assert.Equal($"{200 + reward}", game.TextOf("GemCounter"));
        Assert.Equal(1, game.Ask(() => GameManager.Stores.Decoration.GetFreeAdItem()!.Owned));
    }

    /// <summary>
    /// Waits for an ad to be ready before clicking, as the card can give nothing without one.
    /// </summary>
    static void WatchAd(GameDriver game, string card)
    {
        game.WaitUntil(() => Tarvel.Ads.IsAdAvaible());
        game.Click(card);
        game.Wait(10);
        game.WaitFor($"{card}/Claimed");
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose of it. Waiting for a product makes sure
    /// the shelf is filled before the first click.
    /// </summary>
    static GameDriver OpenShop()
    {
        var game = GameDriver.Settled();
        game.Click("StoreButton");
        game.WaitFor("Product");
        return game;
    }

    static string Stock(GameDriver game) => game.Ask(() => StoreVariables.DecorationStoreData.Value);
}
