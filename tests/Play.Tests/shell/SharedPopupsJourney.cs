/*
 * Checks popups that several screens share: the paged instructions, the offer to build a house,
 * and the shop with its tabs and coin particles. The instructions are opened directly from code
 * with made-up pages, while the others are reached by the player's own route of swipes and clicks.
 * Timing matters for the effects, which are looked for straight after the click that starts them.
 */
namespace Sprillholm.Play.Tests;

public class SharedPopupsJourney
{
    /// <summary>
    /// Builds help with the given number of pages, all alike. The keys and the pictures are
    /// repeated equally often, so each page has both.
    /// </summary>
    static InstructionsData Help(int pages) =>
        new()
        {
            _instructionsTitleKey = "Settings_Faq",
            _instructionKeys = [.. Enumerable.Repeat("Support_Message", pages)],
            _instructionSprites = [.. Enumerable.Repeat(Sprite.Get("icons/mail"), pages)],
        };

    [Theory]
    [InlineData("Accept")]
    [InlineData("Close")]
    public void HelpTurnsItsPagesAndTellsItsOpenerOnceWhenLeft(string exit)
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            var accepted = 0;
            var popup = InstructionsPopup.Show(Help(5));
            // A second Setup must replace the first: two dots are expected, not five or seven.
            popup.Setup(Help(2));
            popup.SetOnAccept(() => accepted++);
            Headless.Wait(0.5);
            Assert.Equal(2, popup.Object.FindNamed("Dots")!.Children.Count);
            Assert.Equal((false, true, "Next"), State());

            // On the first of two pages Accept only turns the page. On the last its label is
            // "Ready!", and it then leaves, as Close does.
            Player.Click("InstructionsPopup/Accept");
            Assert.Equal((true, false, "Ready!"), State());

            Player.Click($"InstructionsPopup/{exit}");
            Player.WaitUntilGone("InstructionsPopup");
            // Counted after the popup has gone, so a second call made during closing would be
            // caught too.
            Assert.Equal(1, accepted);

            static (bool, bool, string) State() =>
                (
                    Player.Sees("InstructionsPopup/arrow-left"),
                    Player.Sees("InstructionsPopup/arrow-right"),
                    Player.TextOf("InstructionsPopup/Accept")
                );
        });
    }

    [Fact]
    public void AHouseTheWalletCannotPayForPointsToTheGemShop()
    {
        using var game = GameDriver.Settled();
        // Three gems are too few for the house, so the cost starts with "3/" and the popup offers
        // GemShop in place of Accept.
        game.Run(() => GameManager.CurrencyManager.Gems = 3);
        // Swipes the village sideways until a plot for sale can be clicked, six times at most, so
        // the loop ends even when there is none.
        for (var swipes = 0; swipes < 6 && !game.CanClick("World/Buy"); swipes++)
            game.Drag("1000,560", "400,560");
        game.Wait(1);
        game.Click("World/Buy");
        game.Wait(0.5);
        Assert.StartsWith("3/", game.TextOf("BuildHousePopup/Cost"));
        Assert.False(game.Sees("BuildHousePopup/Accept"));

        game.Click("BuildHousePopup/GemShop");
        game.WaitUntilGone("BuildHousePopup");
        Assert.True(game.Sees("StorePopup"));
    }

    [Fact]
    public void AShopTabPunchesAndSoundsAndBoughtCoinsFly()
    {
        using var game = GameDriver.Settled();
        game.Follow("StoreButton");
        game.Click("Store_Tab_Currency");
        game.Run(() =>
        {
            var tab = Scenes.FindNamed("Store_Tab_Currency")!;
            // M11 is the horizontal scale, so with a parent at 1 the tab must be above 1.01. This
            // is read directly after the click, while the punch still enlarges the tab.
            Assert.True(tab.ToWorld.M11 > tab.Parent!.ToWorld.M11 * 1.01f);
            Assert.Contains(Scenes.All<SoundSource>(), source => source.Clip?.Name == "SFX_TabChange");
        });
        game.ScrollTo("CoinsFew");
        game.Click("CoinsFew");
        game.Click("Accept");
        // The coins must show up within 2 seconds and be gone within another 3.
        game.WaitFor("Particle", 2);
        game.WaitUntilGone("Particle", 3);
    }
}
