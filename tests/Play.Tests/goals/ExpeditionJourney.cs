/*
 * Follows expeditions from choosing a crew to collecting what it brings, including skips, videos,
 * seasonal maps and villagers who leave on their own. Helpers such as Coins, Away and Trips come
 * from Outings through the static import, and those that read the game are called inside Ask or
 * Run. Rewards vary, so tests take the promised coins from the game's log and compare them with
 * the balance, or accept a range. Restarts and clock moves check that a stored expedition is paid
 * once.
 */
using static Sprillholm.Play.Tests.Outings;

namespace Sprillholm.Play.Tests;

public class ExpeditionJourney
{
    static readonly RunSetup Autumn = new() { Now = new(2026, 11, 30, 10, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// Takes the number between "REWARDS: " and the next space, so "EXPEDITION REWARDS: 20 " counts
    /// as 20. It sums the matching lines in the log, so read it when the log holds the claims you
    /// mean.
    /// </summary>
    static int CoinsPromised =>
        Headless
            .LogLines.Where(line => line.Contains("EXPEDITION REWARDS"))
            .Sum(line => int.Parse(line.Split("REWARDS: ")[1].Split(' ')[0]));

    [Fact]
    public void ACrewIsChosenSentSkippedHomeAndChosenAgain()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            NobodyIsOut();
            // The first few expeditions are shortened; with three behind it, the village gets the
            // full thirty minutes that the screen shows.
            ExpeditionVariables.SentTotal.Value = 3;
        });
        game.Follow("ExpeditionButton", "PreviousMap");
        Assert.Equal(("Toadstool Wood", "00:30:00"), (game.TextOf("MapTitle"), game.TextOf("Duration")));
        game.Follow("NextMap");
        Assert.Equal("Clover Meadow", game.TextOf("MapTitle"));
        game.Run(() => DecorationCatalogue.GrantOne(11002));
        game.Follow("Finds");
        Assert.StartsWith("Found: 1/", game.TextOf("Found"));

        // The picker's edits count even when it is closed.
        game.Follow("MapRewardsPopup/Close", "NextMap", "Crew", "Pick0", "VillagerSelectionPopup/Close", "Send");
        // Away lists the indexes of the villagers who are out, separated by commas, and is empty
        // when nobody is.
        Assert.Equal("0", game.Ask(() => Away));
        Assert.False(game.Sees("Villager0"));
        Assert.StartsWith(" 29:", game.TextOf("ExpeditionTimer"));

        game.RestartIntoVillage();
        var (coins, gems) = game.Ask(() => (Coins, Gems));
        game.Follow("ExpeditionButton");
        // The gem button's name is read from the open popup, so the click needs no fixed name
        // here.
        game.Run(() =>
            Player.Click($"{TimerSkipConfirmation.Name}/{Scenes.Find<TimerSkipConfirmation>()!.gemsButton.Object.Name}")
        );
        Assert.True(game.Ask(() => Gems) < gems);
        game.Follow("Collect");
        Assert.Equal(coins + game.Ask(() => CoinsPromised), game.Ask(() => Coins));
        Assert.Equal(("", "Toadstool Wood"), (game.Ask(() => Away), game.TextOf("MapTitle")));

        // Leaving with a crew chosen asks first: Cancel lets the crew go and nobody leaves, while
        // Accept, further down, sends it.
        game.Follow("Close", "Cancel");
        Assert.Equal(("", "Explore"), (game.Ask(() => Away), game.TextOf("ExpeditionTimer")));
        game.Follow("ExpeditionButton", "Close", "Accept");
        Assert.Equal("0", game.Ask(() => Away));
        Assert.False(game.Ask(() => Tarvel.PopUp.IsAnyPopupOpen()));
    }

    [Fact]
    public void EscapeAsksBeforeLettingAChosenCrewGoAsTheCrossDoes()
    {
        using var game = GameDriver.Settled(prepare: NobodyIsOut);
        game.Follow("ExpeditionButton");
        game.Wait(1);
        game.Back();
        game.WaitFor(ConfirmCloseExpeditionPopup.Name);
        game.Wait(1);
        // The second press closes the question alone, and the expedition screen stays open beneath
        // it.
        game.Back();
        game.WaitUntilGone(ConfirmCloseExpeditionPopup.Name);
        Assert.True(game.Sees("ExpeditionsPopup"));
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void AClaimIsPaidOnceHoweverItsScreenIsLeft(string exit)
    {
        using var game = GameDriver.Settled();
        var coins = game.Ask(() => Coins);
        // The settled village has an expedition waiting to be collected, so this press claims it.
        game.Click("ExpeditionButton");
        game.Wait(0.4);
        // The promise is logged with the claim, before the rewards are revealed, so it can be read
        // this early.
        coins += game.Ask(() => CoinsPromised);
        if (exit == "back key")
        {
            game.Back();
            game.Wait(5);
            Assert.Equal(coins, game.Ask(() => Coins));
        }
        // If the claimed expedition were still stored, it would now be due again and pay a second
        // time below.
        game.Run(() => Trips.ExpeditionReturn = NTimeManager.CurrentTime);
        // Losing the focus saves, with the claim stored and its rewards not yet revealed.
        if (exit == "crash")
            game.SetFocus(false);
        game.RestartIntoVillage(kill: exit == "crash");
        game.Follow("ExpeditionButton");
        Assert.False(game.Sees("RewardsBFD"));
        Assert.Equal(coins, game.Ask(() => Coins));
    }

    [Fact]
    public void OneVideoBringsTheCrewHomeAndAnotherDoublesAFind()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            NobodyIsOut();
            ExpeditionVariables.SentTotal.Value = 3;
        });
        game.Follow("ExpeditionButton", "Send", "ExpeditionButton");
        game.WatchVideo(game.Ask(() => Scenes.Find<TimerSkipConfirmation>()!.adButton.Object.Name));
        game.WaitFor("Double");
        // Read before the second video, so that it holds the single amount.
        var promised = game.Ask(() => CoinsPromised);
        // With a decoration among the finds, the offer may be to double that.
        var doublesCoins = game.TextOf("Double").Contains("coins", StringComparison.OrdinalIgnoreCase);
        game.WatchVideo("Double");
        game.Back();
        game.RestartIntoVillage();
        // With 20 promised, the total is 5040 if the coins were doubled and 5020 if another find
        // was.
        Assert.Equal(5000 + promised * (doublesCoins ? 2 : 1), game.Ask(() => Coins));
    }

    [Fact]
    public void AnIdleHourSendsAVillagerWhoBringsHalfAndOwnsUp()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            NobodyIsOut();
            MapInventoryItemData.All[1].SetAmount(0);
        });
        // Fifty-five minutes are not yet an hour, so nobody leaves; six more make sixty-one.
        game.MoveClock(TimeSpan.FromMinutes(55));
        game.RestartIntoVillage();
        Assert.Equal("", game.Ask(() => Away));
        game.MoveClock(TimeSpan.FromMinutes(6));
        game.RestartIntoVillage();
        // Parsing Away as one number also requires that exactly one villager has left.
        var wanderer = game.Ask(() => GameManager.Data.villagers[int.Parse(Away)].name);
        Assert.Contains("Auto expedition created", game.Ask(() => Headless.Errors));
        game.Follow("ExpeditionButton", "Collect");
        Assert.InRange(game.Ask(() => CoinsPromised), 15, 25);
        game.WaitFor($"text:{wanderer}");
        game.HearOut();
        // An expedition that nobody ordered does not count as sent.
        Assert.Equal(0, game.Ask(() => Trips.ExpeditionsSentTotal));
    }

    [Fact]
    public void ASeasonalMapIsAnnouncedAndStillPaysAfterItHasGone()
    {
        using var game = GameDriver.Settled(
            Autumn,
            () =>
            {
                NobodyIsOut();
                MapInventoryItemData.All[4].SetAmount(0);
            }
        );
        game.HearOut();
        game.Follow("NewMapBFD/Accept", "ExpeditionButton");
        // Less than fourteen hours remain on 30 November, shown as 13, so the season ends with the
        // month.
        Assert.Equal(("Pumpkin Hollow", "13 hours left"), (game.TextOf("MapTitle"), game.TextOf("SeasonLeft")));
        game.Follow("Send");

        game.MoveClock(TimeSpan.FromDays(100));
        game.RestartIntoVillage();
        // Its sets went with the map, so its items give way to the shop's.
        game.ExpectError("linked to map Pumpkin Hollow");
        game.Follow("ExpeditionButton", "Collect");
        Assert.InRange(game.Ask(() => CoinsPromised), 120, 190);
        Assert.Equal("Clover Meadow", game.TextOf("MapTitle"));
        // The seasonal map has left the collection, though its expedition was still paid.
        Assert.Equal(2, game.Ask(() => MapInventoryItemData.Owned.Count));
    }

    // The first season that has begun ends the look-out: a map after it whose season is over stays until the walk
    // that hands the new map out.
    [Fact]
    public void TheLookOutForANewSeasonStopsAtTheFirstOneThatHasBegun()
    {
        using var game = GameDriver.Settled(Autumn, NobodyIsOut);
        // In order: whether a new map is available, both amounts after merely asking, and both
        // after handing out. Asking changes nothing; handing out adds the new map and takes away
        // the one that is over.
        Assert.Equal(
            (true, 0, 1, 1, 0),
            game.Ask(() =>
            {
                var (hollow, peak) = (MapInventoryItemData.All[4], MapInventoryItemData.All[5]);
                hollow.SetAmount(0);
                peak.SetAmount(1);
                var begun = Trips.NewMapAvailableToUnlock();
                var (hollowBefore, peakBefore) = (hollow.GetAmount(), peak.GetAmount());
                Trips.TryGetNewUnlockedSeasonalMap();
                return (begun, hollowBefore, peakBefore, hollow.GetAmount(), peak.GetAmount());
            })
        );
    }

    [Fact]
    public void ALargerVillageSparesALargerCrewButNeverAnEmptyOne()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            NobodyIsOut();
            GameManager.ChangeData(village =>
            {
                village.houses["House001"].floors[1] = village.houses["House001"].floors[2] = new(true);
                // Adds villagers 2, 3 and 4, for whom the two new floors make room.
                village.villagers.AddRange(Enumerable.Range(2, 3).Select(VillagerFactory.Villager));
            });
        });
        game.Follow("ExpeditionButton", "Vacancy", "Pick1");
        Assert.Equal("1 / 2", game.TextOf("Counter"));
        // With villager 1 in the crew, 3 takes the second place, 4 finds none free, 1 steps out
        // when picked again, and 2 takes that place: 2 and 3 go.
        game.Follow("Pick3", "Pick4", "Pick1", "Pick2", "Accept");
        Assert.False(game.Sees("Vacancy"));
        game.Follow("Send");
        Assert.Equal("2,3", game.Ask(() => Away));
    }

    [Fact]
    public void TheFirstExpeditionsAreShortAndAnUnknownMapPaysSomeCoins()
    {
        using var game = GameDriver.Settled();
        var waits = game.Ask(() =>
            Enumerable
                .Range(0, 4)
                .Select(_ =>
                {
                    // Each call also raises the total sent, so the same map gives a different wait
                    // each time.
                    Trips.SetNextTimer(MapInventoryItemData.All[0]);
                    // Rounded, because the clock may run on a little between setting and reading.
                    return (int)Math.Round(TimerUtils.TimeUntil(Trips.ExpeditionReturn).TotalSeconds);
                })
                .ToArray()
        );
        Assert.Equal([10, 60, 180, 600], waits);
        Assert.Equal((1, 4), game.Ask(() => (Trips.ExpeditionsSentToday, Trips.ExpeditionsSentTotal)));

        // The map's identifier matches nothing, and the default return time makes the expedition
        // due at once.
        game.Run(() =>
            (Trips.SavedExpedition, Trips.ExpeditionReturn) = (new() { mapInventoryGuid = "lost" }, default)
        );
        game.Follow("ExpeditionButton", "Collect");
        // The 5000 at the start and between 50 and 99 coins in place of the map's own reward.
        Assert.InRange(game.Ask(() => Coins), 5050, 5099);
    }
}
