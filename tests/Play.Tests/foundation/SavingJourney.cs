/*
 * Plays whole sessions against the running game to check that progress survives being closed,
 * killed or damaged. A test settles a village, changes something through the screens or by code
 * run inside the game, restarts, and then compares what the new session shows. State read through
 * the game's own managers goes through Ask or Run, while labels are read with TextOf. Buy and
 * DealCountdown walk the shop for the tests, and OnSale picks what to buy.
 */
using System.Globalization;

namespace Sprillholm.Play.Tests;

public class SavingJourney
{
    const int Carpenter = 99002;

    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void APurchaseOutlivesAKillAfterAFewSecondsAndACloseAtOnce(int seconds, bool kill)
    {
        // A settled village starts with 5000 coins, the figure that the expected balance is worked
        // out from.
        using var game = GameDriver.Settled();
        var (id, price) = Buy(game, 0);
        game.Wait(seconds);
        // A kill gets five seconds of play first, time enough for the purchase to be stored; an
        // orderly close gets none and must store it itself.
        game.RestartIntoVillage(kill);
        Assert.Equal($"{5000 - price:N0}", game.TextOf("CoinCounter"));
        Assert.Equal(1, game.Ask(() => Furnishing.Owned(id)));
    }

    [Fact]
    public void TheLastCoinsStaySpentAndTheNewerPurchaseIsListedFirst()
    {
        using var game = GameDriver.Settled();
        // Exactly the price of both pieces, so the second purchase brings the balance to zero and
        // a zero has to survive the restart.
        game.Run(() => GameManager.CurrencyManager.Coins = OnSale(0).Price + OnSale(1).Price);
        var older = Buy(game, 0).Id;
        game.Wait(3);
        var newer = Buy(game, 1).Id;
        game.RestartIntoVillage();
        Assert.Equal("0", game.TextOf("CoinCounter"));
        game.Run(() =>
        {
            Furnishing.OpenEditScreen();
            // A smaller X is further left, which is how the list shows what comes first.
            Assert.True(Player.Locate($"Decoration_{newer}").X < Player.Locate($"Decoration_{older}").X);
        });
    }

    [Fact]
    public void NamesTimersAndDealsReadTheSameOnAGermanDevice()
    {
        // The accent and the quotation marks test both the typing and the stored text.
        const string name = "Café \"Süd\"";
        using var game = GameDriver.Settled(
            new() { Locale = "de-DE" },
            () =>
            {
                Furnishing.Build("House001", 1, (Carpenter, -2, 0));
                Furnishing.Own(1, 1003);
            }
        );
        game.Run(() => Visiting.Tap(VillageSceneManagers.Town.NameSign));
        game.PressKey(Key.SelectAll);
        game.Type(name);
        game.Follow("TownNamePopup/Accept");
        game.Run(() => Visiting.TapInvention(Carpenter));
        game.Follow("Craft");
        var deal = DealCountdown(game);
        Assert.Matches(@" \d+d \d+h$", deal);

        game.Quit();
        // The countdown shows days and hours, so one minute should leave its text as it was.
        game.MoveClock(TimeSpan.FromMinutes(1));
        game.Launch(() => CultureInfo.CurrentCulture = new("de-DE"));
        game.WaitForVillage();
        Assert.Equal(name, game.Ask(() => GameManager.Data.townName));
        // The thousands separator stays a comma, where German formatting would write 5.000.
        Assert.Equal(("5,000", deal), (game.TextOf("CoinCounter"), DealCountdown(game)));
        game.Run(() => Visiting.TapInvention(Carpenter));
        Assert.StartsWith(" 8:", game.TextOf("StationTime"));
        game.Follow("PayGems");
        Assert.Equal(200 - game.Ask(() => Sheets.Load<TimerSkipCosts>().GetGemsCost(0)), game.Ask(() => Outings.Gems));
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndTheGameStartsAfresh()
    {
        using var game = GameDriver.Settled();
        // Cutting the last 20 characters leaves a document that starts well but breaks off.
        var damaged = game.Ask(() => SaveManager.MakeBackup()[..^20]);
        game.Quit();
        // Announced before the launch, because the damaged text is read while the game starts.
        game.ExpectError("The save is damaged");
        game.Launch(() => Preferences.SetString(SaveManager.DocumentKey, damaged));
        game.WaitForVillage();
        Assert.Contains(game.Ask(() => Headless.LogLines), line => line.StartsWith("The save is damaged"));
        game.RestartIntoVillage();
        // Checked after another restart, so the fresh game's own save is shown not to have
        // replaced the copy.
        Assert.Equal(damaged, game.Ask(() => Preferences.GetString(SaveManager.DamagedDocumentKeyPrefix + 1)));
    }

    [Fact]
    public void AWriteToAnUndeclaredVariableFailsAJourney()
    {
        using var game = new GameDriver();
        game.Run(() => SaveManager.SetPersistentVariable("Nobody", "Knows", 1));
        // The write itself passes; the failure comes out of the next wait and names the variable
        // as owner:key.
        Assert.Contains("Nobody:Knows", Assert.ThrowsAny<Exception>(() => game.Wait(0.1)).Message);
    }

    /// <summary>
    /// Reads the live stores, so call it inside Ask or Run. Place counts from zero among floor
    /// pieces whose first price is in coins, and ElementAt throws if there are too few.
    /// </summary>
    static (int Id, int Price, string Name) OnSale(int place) =>
        GameManager
            .Stores.Decoration.GetProducts()
            .Where(product => product!.Currencies[0].GetName() == "Coins" && StandsOnTheFloor(product.inventoryId))
            .Select(product => (product!.inventoryId, product.costAmmount, ShopItem.Of(product).Name))
            .ElementAt(place);

    static bool StandsOnTheFloor(int id) => Furnishing.Item(id).decorationType == DecorationType.Floor;

    /// <summary>Buys a piece of furniture for coins, leaving the shop open.</summary>
    static (int Id, int Price) Buy(GameDriver game, int place)
    {
        // An earlier purchase leaves the shop open, and then the button is not pressed again.
        if (!game.Sees("StorePopup"))
            game.Follow("StoreButton");
        var (id, price, name) = game.Ask(() => OnSale(place));
        game.ClickText(name);
        game.Click("Accept");
        return (id, price);
    }

    static string DealCountdown(GameDriver game)
    {
        game.Follow("StoreButton", "Store_Tab_Currency");
        var text = game.Ask(() => Scenes.Find<StoreUI>()!.TimeLeftLabel.PlainText);
        game.Follow("StorePopup/Close");
        return text;
    }
}
