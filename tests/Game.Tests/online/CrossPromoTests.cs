/*
 * Checks the adverts for other games: which app is drawn, how long the configuration and pictures
 * are kept, when an advert may appear, and what is refused from the service. Manager spawns the
 * advert manager and settles, which fetches the configuration and fills the picture cache.
 * Preferences, cache files and canned replies therefore have to be in place before it is called.
 * Config builds a configuration that lists just the given pictures.
 */
using static QuorvathCrossPromo.CrossPromoMedia;
using static Sprillholm.Game.Tests.Online;

namespace Sprillholm.Game.Tests;

public class CrossPromoTests
{
    static string Cache => Path.Combine(Device.ProfileFolder, "crosspromo");

    [Fact]
    public void TheDrawFollowsTheWeightsOfAppsThatAreNotInstalled() =>
        Sandbox.Run(() =>
        {
            // The app with weight 9 counts as installed, so the heaviest one must not win.
            InstalledPackages.Contains = id => id == "9";
            List<CrossPromoPromotedApplication> apps =
            [
                .. from weight in new[] { 1, 2, 0, 9 }
                select new CrossPromoPromotedApplication
                {
                    googleId = $"{weight}",
                    weight = weight,
                    media = [new() { imageSize = "ICON_128x128" }],
                },
            ];
            var wins = Enumerable
                .Range(0, 600)
                .CountBy(_ => CrossPromoNextAdSetup.ChooseApp(apps, ImageSize.Icon)!.weight)
                .ToDictionary();
            Assert.Equal([1, 2], wins.Keys.Order());
            // Weights 1 and 2 remain, so the second should win two thirds of 600 draws, about 400.
            // A margin of 40 is over three standard deviations.
            Assert.InRange(wins[2], 360, 440);
            // An app can be chosen by size although its media entry names no file, but then there
            // is no picture to choose.
            Assert.Null(CrossPromoNextAdSetup.ChooseMedia(apps[0], ImageSize.Icon));
        });

    /// <summary>
    /// At 3599 seconds the kept configuration still serves, and at 3600 it is fetched again. The
    /// negative age puts the stored time in the future, by more seconds than an int can hold, and
    /// must also lead to a new fetch.
    /// </summary>
    [Theory]
    [InlineData(3599, false)]
    [InlineData(3600, true)]
    [InlineData(-2332627182, true)]
    public void TheConfigurationIsKeptForAnHourAndUnlistedMediaAreRemoved(long age, bool requested) =>
        Sandbox.Run(() =>
        {
            CrossPromoCache.Write(Path.Combine(Cache, "retired", "old.png"), [1]);
            // The cache writes no folder inside an app's: one there is somebody else's, and went with it.
            var kept = Path.Combine(Cache, "other", "notes", "notes.txt");
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            File.WriteAllText(kept, "mine");
            // The kept configuration lists no adverts, so ShowFullscreen can succeed only if a new
            // one was fetched. That is how the test sees the request.
            Preferences.SetString(CrossPromoManager.ConfigKey, Config());
            Preferences.SetString(
                CrossPromoManager.ConfigTimeKey,
                $"{Device.Clock.GetUtcNow().ToUnixTimeSeconds() - age}"
            );
            Assert.Equal(requested, Manager().ShowFullscreen());
            Assert.False(Directory.Exists(Path.Combine(Cache, "retired")));
            Assert.True(File.Exists(kept));
        });

    [Fact]
    public void AdvertsKeepTheirDistanceAndLeaveAfterTheirAnimation() =>
        Sandbox.Run(() =>
        {
            var manager = Manager();
            Assert.True(manager.ShowBanner(CrossPromoManager.AdDirection.Top));
            Settle();
            Scenes.Find<CrossPromoItem>()!.HideItem();
            // Hiding starts an animation, so the item is still there at first and gone only after
            // the wait.
            Assert.NotNull(Scenes.Find<CrossPromoItem>());
            Headless.Wait(8);
            // Eight seconds after the banner is too soon for another advert, and two more are
            // enough. The refused attempt adds no impression, hence two at the end.
            Assert.False(manager.ShowFullscreen());
            Assert.Null(Scenes.Find<CrossPromoItem>());
            Headless.Wait(2);
            Assert.True(manager.ShowFullscreen());
            Settle();
            Assert.Equal(2, LocalWeb.Site<PromotionSite>().Impressions.Count);
        });

    [Fact]
    public void NamesThatLeaveTheCacheAreSkippedAndABadPictureIsNoImpression() =>
        Sandbox.Run(() =>
        {
            var config = Config(("..", "a.png"), ("app", "../../a.png"), ("app/..", "a.png"), ("app", "..\\a.png"));
            // Four adverts go in and two apps come out: the ids ".." and "app/.." drop their apps
            // altogether, while the two named "app" stay but lose the file whose path climbs out.
            Assert.Equal([0, 0], CrossPromoData.Parse(config)!.application!.crossSale.Select(app => app.media.Count));

            LocalWeb.Intercept = call =>
                LocalReply.Text(call.Method == "POST" ? Config(("app", "a.png")) : "no picture");
            var manager = Manager();
            // The download stores the reply without noticing that it is no picture. That shows
            // only when the advert is to be drawn, so nothing appears and no impression time is
            // kept.
            Assert.True(File.Exists(Path.Combine(Cache, "app", "a.png")));
            Assert.False(manager.ShowFullscreen());
            Assert.Null(Scenes.Find<CrossPromoItem>());
            Assert.False(Preferences.Has(CrossPromoManager.LastImpressionKey));
        });

    [Fact]
    public void AKeptConfigurationThatDoesNotReadIsFetchedAgain() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("[CrossPromo] The configuration cannot be read");
            Preferences.SetString(CrossPromoManager.ConfigKey, Config().Replace(":", "="));
            // The stored time is the present, so age gives no cause to fetch; only the unreadable
            // text does.
            Preferences.SetString(CrossPromoManager.ConfigTimeKey, $"{Device.Clock.GetUtcNow().ToUnixTimeSeconds()}");
            Assert.True(Manager().ShowFullscreen());
            Assert.NotNull(CrossPromoData.Parse(Preferences.GetString(CrossPromoManager.ConfigKey)));
        });

    // A picture that an earlier crash or a full disk cut short is taken as missing: fetched again, and shown whole.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APictureCutShortInTheCacheIsFetchedAgain(int fraction) =>
        Sandbox.Run(() =>
        {
            var picture = Sprite.Get("icons/villager").ToPng();
            var file = Path.Combine(Cache, "app", "a.png");
            // Fraction 0 stands for an empty file and is handled apart, since dividing by it would
            // throw. Fraction 2 keeps the first half.
            CrossPromoCache.Write(file, picture[..(fraction == 0 ? 0 : picture.Length / fraction)]);
            LocalWeb.Intercept = call =>
                call.Method == "POST" ? LocalReply.Text(Config(("app", "a.png"))) : LocalReply.Bytes(picture);
            var manager = Manager();
            // The first try may find the cut picture, let it go and fetch it anew for the next.
            if (!manager.ShowFullscreen())
            {
                Settle();
                Assert.True(manager.ShowFullscreen());
            }
            Assert.Equal(picture, File.ReadAllBytes(file));
        });

    /// <summary>
    /// The first reply is not JSON at all; the second parses but has no application to take adverts
    /// from.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"data":{"application":null}}""")]
    public void AnUnreadableConfigurationShowsNothingAndIsNotKept(string reply) =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("[CrossPromo]");
            Answer("graphql", reply);
            Assert.False(Manager().ShowFullscreen());
            // Keeping the bad reply would make later starts read it instead of asking again.
            Assert.False(Preferences.Has(CrossPromoManager.ConfigKey));
        });

    /// <summary>
    /// The scheme is compared without regard to case, while a file address and a network share are
    /// not passed to the system.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://store.example/app", true)]
    [InlineData("file:///usr/bin/env", false)]
    [InlineData(@"\\server\share\setup.exe", false)]
    public void OnlyAWebLinkFromAServiceIsOpened(string link, bool opened) =>
        Sandbox.Run(() =>
        {
            // Uses the local site's own reply and changes just the click links, so the advert
            // appears normally and the link alone decides the result.
            var config = ContentFolder
                .ReadText("sites/cross-promotion.json")!
                .Replace("{host}", WebHosts.Of("crosspromo"));
            var answer = RecordJson.Read<CrossPromoData>(config)!;
            answer.data!.application!.crossSale.ForEach(app => app.clickUrl = link);
            Answer("graphql", RecordJson.Write(answer));
            Assert.True(Manager().ShowFullscreen());
            Scenes.Find<CrossPromoItem>()!.GoToGame();
            Assert.Equal(opened, Headless.Host.OpenedUrls.Contains(link));
        });

    /// <summary>
    /// Returns only after settling, so the first fetch is over and a test can ask for an advert at
    /// once.
    /// </summary>
    static CrossPromoManager Manager()
    {
        var manager = new CrossPromoManager().Spawn();
        Settle();
        return manager;
    }

    /// <summary>
    /// Turns each pair into an app of its own, even when ids repeat, with one enabled landscape
    /// picture, the kind the fullscreen tests use. Without arguments the list is empty but the
    /// configuration still parses.
    /// </summary>
    static string Config(params (string App, string File)[] adverts) =>
        RecordJson.Write(
            new CrossPromoData
            {
                data = new()
                {
                    cdnUrl = $"{WebHosts.Of("crosspromo")}/media/",
                    application = new()
                    {
                        crossSale =
                        [
                            .. adverts.Select(advert => new CrossPromoPromotedApplication
                            {
                                id = advert.App,
                                weight = 1,
                                media =
                                [
                                    new()
                                    {
                                        filename = advert.File,
                                        imageSize = ImageSizeString(ImageSize.InterstitialLandscape),
                                        enabled = true,
                                    },
                                ],
                            }),
                        ],
                    },
                },
            }
        );
}
