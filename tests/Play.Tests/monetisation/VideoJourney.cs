/*
 * Checks what the game gives for a whole video, how it shares a picture of a reward, and what it
 * withholds from a minor. The tests reach the expedition's reward screen through one helper and
 * act from there. The advert service's switches bring about failures, and state is read from the
 * running game and compared with values taken beforehand.
 */
namespace Sprillholm.Play.Tests;

public class VideoJourney
{
    static LocalAdMediation Ads => (LocalAdMediation)Tarvel.Ads.AdsManager!.Service;

    /// <summary>Coins and furniture together, since either may be on offer.</summary>
    static int Wealth =>
        GameManager.CurrencyManager.Coins
        + DecorationItemsDatabase.GetAllItems().Sum(item => item.inventoryItemData.GetAmount());

    /// <summary>
    /// Leaves the reward screen open with its prize uncollected, which is where the tests' next
    /// clicks expect to be.
    /// </summary>
    static void ClaimTheExpedition(GameDriver game)
    {
        game.Click("ExpeditionButton");
        game.WaitFor("Collect");
    }

    [Fact]
    public void OnlyAWholeVideoDoublesAnExpeditionsReward()
    {
        using var game = GameDriver.Settled();
        ClaimTheExpedition(game);
        var (wealth, volume) = game.Ask(() => (Wealth, Mixer.MasterVolume));
        // Coins add the number on the label, read after its first two characters. Furniture adds
        // one piece, which Wealth counts as 1.
        var prize = game.Sees("text:Double the coins") ? int.Parse(game.TextOf("CoinsWon")[2..]) : 1;

        game.Run(() => Ads.Offline = true);
        game.Click("Double");
        game.Click("NoAdsPopup/Accept");
        // Going online and setting the error happen together, so this attempt fails by the error
        // alone.
        game.Run(() => (Ads.Offline, Ads.ShowError) = (false, new("Broken", 7)));
        game.Click("Double");
        game.Wait(0.2);
        AssertNothingCameOfIt();

        game.Run(() => Ads.ShowError = null);
        // Both ways of leaving early must forfeit the reward. The game is silent while the advert
        // shows, and its volume must come back afterwards.
        foreach (var leave in new Action[] { () => game.Click("CloseAd"), game.Back })
        {
            game.Click("Double");
            game.WaitFor("AdSpot");
            Assert.Equal(0, game.Ask(() => Mixer.MasterVolume));
            leave();
            game.Wait(2.2);
            AssertNothingCameOfIt();
        }

        // Nobody closes this one, so it plays to its end within the wait. The prize is added once,
        // and the button goes so that it can't be doubled again.
        game.Click("Double");
        game.Wait(8);
        Assert.Equal((wealth + prize, volume), game.Ask(() => (Wealth, Mixer.MasterVolume)));
        Assert.False(game.Sees("Double"));
        game.HasReported("Ad_Watched", "AdWatched", "AdPlacement_Video", "ad_impression", "AdRevenue");
        game.Click("Collect");

        // Compares with the values taken before the first attempt, so a small gain in any attempt
        // would show. Double must be clickable again, since the next attempt needs it.
        void AssertNothingCameOfIt()
        {
            Assert.Equal((wealth, volume), game.Ask(() => (Wealth, Mixer.MasterVolume)));
            Assert.Equal((false, true), (game.Sees("Veil"), game.CanClick("Double")));
        }
    }

    [Fact]
    public void SharingWritesTheSummaryWithoutItsButtonsAndSaysWhere()
    {
        using var game = GameDriver.Settled();
        ClaimTheExpedition(game);
        game.Click("Share");
        Assert.DoesNotContain(["Share", "Double", "Collect"], game.Sees);
        // Flash and shutter sound must be caught at the same moment, so both are tested in one
        // condition.
        game.WaitUntil(() =>
            Scenes.Find<RewardsBFD>()!.flash.Alpha > 0.5f
            && Scenes.All<SoundSource>().Any(source => source is { IsPlaying: true, Clip.Name: "SFX_snap_picture" })
        );

        var file = game.TextOf("ShareSheet/File");
        Assert.Equal(Path.Combine(game.Profile, "Image.png"), file);
        game.Run(() =>
        {
            var picture = Sprite.Decode(File.ReadAllBytes(file))!;
            Assert.Equal(new(933, 546), picture.Size);
            // The backdrop's violet, and so neither the flash nor a blank.
            Assert.True(picture.PixelAt(8, 250) is { B: > 0.6f, G: < 0.8f });
        });
        game.Back();
        Assert.All(["Share", "Double", "Collect"], button => Assert.True(game.CanClick(button)));
        game.HasReported("ShareIntent");
    }

    [Fact]
    public void AMinorCannotShareOrReachTheOfferwallAndIsAskedBeforeALink()
    {
        using var game = GameDriver.Settled(prepare: () => CCPA.PlayerAge = 10);
        ClaimTheExpedition(game);
        Assert.False(game.Sees("Share"));
        game.Click("Collect");
        // Clears whatever opened after collecting, so that the store button can be clicked.
        game.Run(() => Tarvel.PopUp.CloseAll());

        game.Click("StoreButton");
        game.Click("Store_Tab_Currency");
        Assert.False(game.Sees("Store_Offerwall"));
        game.Back();
        // Asks for the offerwall directly, past the hidden button, to show that the call itself
        // refuses a minor.
        game.Run(() => Tarvel.Ads.ShowOfferwall());
        game.Wait(1);
        Assert.False(game.Sees("Offerwall"));
        Assert.Equal((false, null, "minorUsers"), game.Ask(() => (Ads.Consent, Ads.UserId, Ads.Segment!.Name)));

        game.Run(() => VillageSceneManagers.ForceRateMeTest());
        game.Click("RateIt");
        // The question has to come first: the store page may open only after it is accepted.
        game.WaitFor("LinkOutOfGamePopup");
        Assert.False(game.Sees("StorePage"));
        game.Click("LinkOutOfGamePopup/Accept");
        game.WaitFor("StorePage");
    }
}
