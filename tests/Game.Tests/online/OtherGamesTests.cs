/*
 * Checks the promotion of other games: how long the fetched list is kept, what the widgets show
 * and open, and how the older promo field displays an answer. Fetch spawns the request helper and
 * the actions object, whose download begins on enabling, and the result lands in the static
 * CrossPromotionState that the widgets draw on.
 */
using static Sprillholm.Game.Tests.Online;

namespace Sprillholm.Game.Tests;

public class OtherGamesTests
{
    [Fact]
    public void TheListLastsADayAndABadAnswerDoesNotSpoilIt() =>
        Sandbox.Run(() =>
        {
            var actions = Fetch();
            var failures = 0;
            CrossPromotionState.FailedGameEvent += _ => failures++;
            Headless.MoveClock(TimeSpan.FromHours(23));
            Answer("game", "<html>");
            actions.GetGames();
            Settle();
            // Clearing the list makes the next read fall back on the stored copy, which still
            // holds four games after the bad answer.
            CrossPromotionState.games = null;
            Assert.Equal((1, 4), (failures, CrossPromotionState.games?.Length));
            // This makes 25 hours since the good fetch. The failed one at 23 hours must not have
            // renewed the list, or it would still be here.
            Headless.MoveClock(TimeSpan.FromHours(2));
            Settle();
            Assert.Null(CrossPromotionState.games);
        });

    [Fact]
    public void TheWidgetsPromoteEveryGameButTheRunningOne() =>
        Sandbox.Run(() =>
        {
            const string running = "Puddle Post";
            // Three banners for the three games that remain once the running one is left out of
            // four.
            var strip = new TarvelCrossPromo { gameName = running, banners = [new(), new(), new()] }.Spawn();
            var interstitial = Interstitial(running);
            var install = new TarvelCrossInstallButton().With(new Button()).Spawn();
            new TarvelCrossList { items = [new() { installButton = install }] }.Spawn();
            Fetch();

            // Sorted before comparing, since the order of the strip is not under test.
            Assert.Equal(["Moth and Lantern", "Teapot Trails", "Turnip Tower"], strip.gameNames.Order());
            Assert.All(strip.banners, banner => Assert.Equal(new(640, 200), banner.Sprite!.Size));
            install.Object.Get<Button>().Click();
            interstitial.ClickPromo();
            Assert.Equal(
                ["https://store.example/android/puddle-post", "https://store.example/ios/moth-and-lantern"],
                Headless.Host.OpenedUrls
            );

            // With no network, a new interstitial must load from what was fetched earlier, and the
            // first one must keep its picture.
            Network.IsReachable = false;
            var offline = Interstitial(running);
            CrossPromotionState.OnCacheFound();
            Settle();
            Assert.Equal(
                (true, true, false),
                (offline.hasBeenLoaded, offline.usingMemory, interstitial.image.Sprite is null)
            );
        });

    [Theory]
    [InlineData("sparkle", "25 gems, freshly polished!")]
    [InlineData("splash", "Wrong game!")]
    [InlineData("please", "Cheater cheater!")]
    public void TheOlderPromoFieldOnlyShowsAnAnswer(string code, string shown) =>
        Sandbox.Run(() =>
        {
            Fetch()._hInsertitial = Interstitial("Sprillholm");
            new TarvelNetActions().Spawn();
            var text = new TextField(100);
            // The input field component sits on the same object as the text field, which is both
            // where the code is read and where the answer appears.
            var field = text.Spawn().Object.Add(new TarvelNetInputField());
            text.Text = code;
            field.CallPromoCode();
            Settle();
            Assert.Equal(shown, text.Text);
        });

    static TarvelCrossInterstatial Interstitial(string running) =>
        new TarvelCrossInterstatial { gameName = running, tutorialFinishedPreferenceKey = "TutorialFinished" }
            .With(new Picture())
            .Spawn();

    static TarvelCrossActions Fetch()
    {
        new HttpRequestCore().Spawn();
        var actions = new TarvelCrossActions { downloadOnEnable = true }.Spawn();
        Settle();
        return actions;
    }
}
