/*
 * Checks the row of counters and buttons at the top of the village: the coin count that runs
 * towards its balance, the shop that the counters open, and the locked state in which they do
 * nothing. The tests click by name and then compare the popup stack with what is visible. The
 * waits of 1.2 seconds let a counter or a popup finish moving before it is read.
 */
namespace Sprillholm.Play.Tests;

public class HudJourney
{
    [Fact]
    public void A_counter_ends_on_the_balance_however_it_is_interrupted()
    {
        using var game = GameDriver.Settled();
        // Each row is one series of balances set 0.2 seconds apart, so a new one arrives while the
        // counter may still be moving. 6000, 7000, 10 also turns it round, and it must end on 10.
        int[][] changes =
        [
            [5250],
            [5400, 5250],
            [6000, 7000, 10],
            [1234567],
        ];
        foreach (var balances in changes)
        {
            game.Run(() =>
            {
                foreach (var balance in balances)
                {
                    GameManager.CurrencyManager.Coins = balance;
                    Headless.Wait(0.2);
                }
                Headless.Wait(1.2);
            });
            Assert.Equal($"{balances[^1]:N0}", game.TextOf("CoinCounter"));
        }
    }

    [Fact]
    public void The_counters_open_one_shop_and_the_buttons_come_back_after_it()
    {
        using var game = GameDriver.Settled();
        game.Click("GemCounter");
        game.WaitFor("Market");
        game.Click("CoinCounter");
        game.Click("MaterialsButton");
        game.Wait(1.2);
        // Two counters were clicked, yet a single shop may be on the stack, or one step back would
        // not close it.
        Assert.Equal(1, game.Ask(() => Tarvel.PopUp.NavigationStackCount));
        Assert.True(game.Sees("TrinketCounter"));
        Assert.False(game.Sees("StoreButton"));

        game.Back();
        game.Wait(1.2);
        Assert.False(game.Sees("TrinketCounter"));
        game.Click("StoreButton");
        game.WaitFor("Products");
    }

    [Fact]
    public void Over_a_question_from_the_shop_the_counters_open_the_gems_and_close_back_to_the_question()
    {
        using var game = GameDriver.Settled();
        game.Click("StoreButton");
        game.Click("Store_Tab_Currency");
        game.Click("Emote");
        game.WaitFor("Accept");
        game.Click("GemCounter");
        game.Wait(1.2);
        // The stack holds the shop, the question and the shop again on top, so closing the top one
        // uncovers the question.
        Assert.Equal(
            (3, true),
            game.Ask(() => (Tarvel.PopUp.NavigationStackCount, Tarvel.PopUp.Top is StorePopup { Object.Active: true }))
        );

        game.Click("StorePopup/Close");
        game.Wait(1.2);
        Assert.True(game.Ask(() => Tarvel.PopUp.Top is ConfirmPurchasePopup));
        // Two steps back are needed, one for each name in the list; the names serve as labels.
        foreach (var _ in new[] { "question", "shop" })
        {
            game.Back();
            game.Wait(1.2);
        }
        Assert.False(game.Ask(() => Tarvel.PopUp.IsAnyPopupOpen()));
        game.Click("StoreButton");
        game.WaitFor("Products");
    }

    [Fact]
    public void A_locked_hud_shows_but_opens_nothing()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // Shown but locked: the clicks go to the places where the buttons stand, and no popup
            // may open.
            VillageSceneManagers.HUD.TutorialToggleHUD(true, false);
            Player.Click(Player.Locate("StoreButton"));
            Player.Click(Player.Locate("CoinCounter"));
        });
        Assert.False(game.Ask(() => Tarvel.PopUp.IsAnyPopupOpen()));
    }
}
