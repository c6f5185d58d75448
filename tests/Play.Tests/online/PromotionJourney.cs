/*
 * Tests reward codes and the adverts shown at start. The answer to a code appears in the very
 * field it was typed into, so Shown reads that field for both, and the tests take care that an
 * answer is not sent as a code. The rewards are checked against the purse, in some tests after a
 * restart or a kill.
 */
namespace Sprillholm.Play.Tests;

public class PromotionJourney
{
    [Fact]
    public void ACodePaysOnceAndAnythingElseIsWrong()
    {
        using var game = GameDriver.Settled();
        game.Follow("MenuButton", "SettingsButton", "Settings_Code");
        Assert.Equal("25 gems, freshly polished!", Enter("Sparkle"));
        // The answer is not taken for a code.
        game.Click("Accept");
        game.Wait(2.1);
        Assert.Equal("25 gems, freshly polished!", Shown(game));
        // The same code in another case counts as used, so case makes no difference.
        Assert.Equal("u.u", Enter("sparkle"));
        Assert.Equal("WRONG CODE!", Enter("turnips"));
        game.Run(() => Network.IsReachable = false);
        // Without a network even a good code is refused, but it is not used up: the same word pays
        // once the connection is back.
        Assert.Equal("WRONG CODE!", Enter("piñata"));
        game.Run(() => Network.IsReachable = true);
        Assert.Equal("Whack! 500 coins!", Enter("PIÑATA"));
        game.RestartIntoVillage();
        // The 25 gems and 500 coins come on top of 200 and 5000, each paid once.
        Assert.Equal(
            (225, 5500),
            game.Ask(() => (GameManager.CurrencyManager.Gems, GameManager.CurrencyManager.Coins))
        );

        string Enter(string code)
        {
            game.Fill("Code", code);
            game.Click("Accept");
            game.Wait(2.1);
            return Shown(game);
        }
    }

    [Fact]
    public void NeitherAPasteNorAnAnswerFillsTheFieldWithMoreThanALine()
    {
        // Six characters repeated 500,000 times make an answer of three million.
        var reply = string.Concat(Enumerable.Repeat("Gems! ", 500_000));
        using var server = new Sprillholm.Game.Tests.LoopbackServer
        {
            Reply = Sprillholm.Game.Tests.LoopbackServer.Http(
                200,
                $$"""{"game":"Sprillholm","reply":"{{reply}}","bundles":[{"reward_type":"GEMS","quantity":25}]}"""
            ),
        };
        using var game = GameDriver.Settled(new() { Settings = { ["host:rewards"] = server.Url } });
        game.Follow("MenuButton", "SettingsButton", "Settings_Code", "Code");
        game.Run(() => Headless.Host.Clipboard = new string('7', 100_000));
        game.PressKey(Key.Paste);
        // Of the 100,000 characters pasted, the field keeps the first 100.
        Assert.Equal(new string('7', 100), Shown(game));

        game.Fill("Code", "gems");
        game.Click("Accept");
        // The server answers in real time, which the game's own clock does not measure.
        game.WaitInRealTime(() => Scenes.Find<SprillPasswordController>()!.inputText != "gems");
        Assert.Equal((reply[..100], 225), (Shown(game), game.Ask(() => GameManager.CurrencyManager.Gems)));
        // What shows is the answer, not a code to send; a second call would have a second answer on its heels.
        game.Wait(2.1);
        game.Click("Accept");
        // A second request would need real time to arrive, and its answer game time to show; both
        // pass before the count is taken.
        Thread.Sleep(1000);
        game.Wait(2.1);
        Assert.Equal((1, 225), (server.Requests.Count, game.Ask(() => GameManager.CurrencyManager.Gems)));
    }

    // The code is marked used in the preferences, which reach the disk within half a second, and the gems go into the save,
    // which its own timer writes 3 s after the last change: a kill in between must keep both or neither.
    [Fact]
    public void ACodeKilledBeforeTheSaveTimerKeepsItsRewardWithIt()
    {
        using var game = GameDriver.Settled();
        var file = Path.Combine(game.Profile, "preferences.json");
        game.Follow("MenuButton", "SettingsButton", "Settings_Code");
        game.Fill("Code", "sparkle");
        game.Click("Accept");
        // The limit of 2.4 s lies below the save timer's 3 s, so the kill comes before that timer
        // could have written the gems.
        game.WaitUntilOnDisk(() => File.ReadAllText(file).Contains("\"CodesUsed\": \"sparkle,\""), seconds: 2.4);
        game.RestartIntoVillage(kill: true);

        Assert.Equal(225, game.Ask(() => GameManager.CurrencyManager.Gems));
        game.Follow("MenuButton", "SettingsButton", "Settings_Code");
        game.Fill("Code", "sparkle");
        game.Click("Accept");
        game.Wait(2.1);
        // With the gems checked above, this shows that both halves survived: the reward and the
        // mark that the code is used.
        Assert.Equal("u.u", Shown(game));
    }

    static string Shown(GameDriver game) => game.Ask(() => Scenes.Find<SprillPasswordController>()!.inputText);

    [Fact]
    public void TheServerAnswersInTheLanguageOfTheGame()
    {
        // Only the locale differs here; the code is the one that an English game answers with
        // "Whack! 500 coins!".
        using var game = GameDriver.Settled(new() { Locale = "es-ES" });
        game.Follow("MenuButton", "SettingsButton", "Settings_Code");
        game.Fill("Code", "piñata");
        game.Click("Accept");
        game.Wait(2.1);
        Assert.Equal("¡Zas! ¡500 monedas!", Shown(game));
    }

    [Fact]
    public void EveryThirdStartWaitsBehindAnAdvert()
    {
        using var game = GameDriver.Settled(prepare: () => Preferences.Delete(CrossPromoManager.LastImpressionKey));
        List<bool> shown = [];
        for (var start = 0; start < 5; start++)
        {
            game.Restart();
            game.Wait(12);
            shown.Add(game.Sees("Advert"));
            // The village must exist exactly when no advert shows, which proves that the advert
            // holds it back.
            Assert.NotEqual(shown[^1], game.Ask(() => VillageSceneManagers.instance.Exists()));
            if (shown[^1])
            {
                // The advert has done its work once its link is open.
                game.Follow("Visit");
                Assert.StartsWith("https://store.example/", game.Ask(() => Headless.Host.OpenedUrls.Single()));
                Assert.False(game.Sees("Advert"));
            }
            game.WaitForVillage();
        }
        // Settled has already made the first start, so the five restarts are the second to the
        // sixth. The adverts fall on the third and sixth, which are the second and fifth entries.
        Assert.Equal([false, true, false, false, true], shown);
    }
}
