/*
 * Taps critters, spools and pebblings in the village and checks what they pay and when they come
 * back. Standing turns the critters into sorted lines of id and position, so that whole villages
 * can be compared across a restart. Spools and pebblings are groups found by activity id;
 * LookAtPiece brings one of their pieces into view and returns where to tap. To see what time
 * brings back, a test moves the clock, restarts, and then counts.
 */
namespace Sprillholm.Play.Tests;

public class CritterJourney
{
    const int Ladybird = 300001;
    const int Spools = 1501;
    const int Pebblings = 1502;

    static CritterSpawnManager Critters => VillageSceneManagers.Critters;

    [Fact]
    public void AFoundCritterPaysOnceFillsItsPageAndStaysGoneForTheHour()
    {
        using var game = GameDriver.Settled();
        var before = game.Ask(() => Standing());
        Assert.Equal(4, before.Count);

        game.Click("ladybird");
        game.Click("NewCritterBFD/Accept");
        Assert.Equal(5008, game.Ask(() => GameManager.CurrencyManager.Coins));

        game.Click("BestiaryButton");
        Assert.Equal(("Dotty", "1/5"), (game.TextOf("CritterName"), game.TextOf("Collected")));
        Assert.False(game.Sees("Claim"));
        game.Click("BestiaryPopup/snow-owlet");
        Assert.Equal("???", game.TextOf("CritterName"));

        game.RestartIntoVillage();
        // Only the ladybird has gone; the others stand at the same points as before.
        Assert.Equal(before.Where(line => !line.StartsWith($"{Ladybird}")), game.Ask(() => Standing()));

        game.MoveClock(TimeSpan.FromHours(1));
        game.RestartIntoVillage();
        // With 5 already held, the find that follows still reads 5/5, and the claim takes the page
        // back to 0/5.
        game.Run(() => CritterCatalogue.Get(Ladybird).SetAmount(5));
        game.Click("ladybird");
        game.Click("BestiaryButton");
        Assert.Equal("5/5", game.TextOf("Collected"));
        game.Click("Claim");
        Assert.Equal("0/5", game.TextOf("Collected"));
        Assert.Equal(1, game.Ask(() => DressCatalogue.Get(200030300).InventoryItemData.GetAmount()));
        game.Click("BestiaryPopup/Close");
        game.WaitUntilGone("CritterName");
    }

    [Fact]
    public void ExpeditionCrittersEachGetAPointOfTheirOwnEvenAfterARestart()
    {
        using var game = GameDriver.Settled();
        game.Run(() => Bring(200001));
        // One map is brought before the restart and five after it, so the newcomers also have to
        // avoid a point taken in an earlier session.
        game.RestartIntoVillage();
        var standing = game.Ask(() =>
        {
            for (var map = 200002; map <= 200006; map++)
                Bring(map);
            return Standing();
        });

        Assert.Equal(4, standing.Count(line => line.StartsWith("30002")));
        // The line is cut at its first space only, which keeps the whole position even if that
        // contains spaces. All standing critters are compared, not just those from expeditions.
        Assert.Distinct(standing.Select(line => line.Split(' ', 2)[1]));
        game.RestartIntoVillage();
        Assert.Equal(standing, game.Ask(() => Standing()));
    }

    [Fact]
    public void StraySpoolsPayOnceEachAndTheTappedOnesStayAwayForTheHour()
    {
        using var game = GameDriver.Settled(Lane.May);
        game.Run(() =>
        {
            var piece = LookAtPiece(Spools);
            Player.Click(piece);
            var threads = GameManager.CurrencyManager.Threads;
            Assert.InRange(threads, 101, 102);
            // The same point again: the piece there is spent, so neither the count nor the threads
            // change.
            Player.Click(piece);
            Assert.Equal((1, threads), (Group(Spools).TappedElements, GameManager.CurrencyManager.Threads));
        });
        Assert.Equal(4, SpoolsAfterARestart(game));
        // Nine taps are more than the five pieces there are, and must leave an empty group.
        game.Run(() => Group(Spools).TappedElements = 9);
        Assert.Equal(0, SpoolsAfterARestart(game));
        game.MoveClock(TimeSpan.FromHours(1));
        Assert.Equal(5, SpoolsAfterARestart(game));
    }

    [Fact]
    public void TappedSpoolsComeBackAfterTheHourOnAClockRestoredFromASnapshot()
    {
        using var game = GameDriver.Settled(
            Lane.May,
            prepare: () =>
            {
                // The two keys pair a game time with a device time, here three days apart. Were a
                // tap stamped by one clock and judged by the other, that gap would swamp the hour,
                // and the spools would return far too early or too late.
                Preferences.SetString(NTimeManager.SnapShotDateTimeKey, ValueText.Format(Device.Now.AddDays(-3))!);
                Preferences.SetString(NTimeManager.SnapShotRealTimeKey, ValueText.Format(Device.Now)!);
            }
        );
        game.Run(() => Player.Click(LookAtPiece(Spools)));
        Assert.Equal(4, SpoolsAfterARestart(game));
        game.MoveClock(TimeSpan.FromHours(1));
        Assert.Equal(5, SpoolsAfterARestart(game));
    }

    /// <summary>
    /// Restarts first, so the number is what the village set out on loading, not what was left
    /// lying there.
    /// </summary>
    static int SpoolsAfterARestart(GameDriver game)
    {
        game.RestartIntoVillage();
        return game.Ask(() => Group(Spools).Object.AllBelow<IndividualTappable>().Count());
    }

    [Fact]
    public void PebblingsStayWithinReachAndOneTapTooManySendsThemAwayForAWhile()
    {
        using var game = GameDriver.Settled(Lane.May);
        game.MoveClock(TimeSpan.FromHours(5));
        game.RestartIntoVillage();
        game.Run(() =>
        {
            var places = Group(Pebblings).Tappables.ConvertAll(piece => piece.Position.X);
            Assert.Distinct(places);
            Assert.All(places, x => Assert.True(x < VillageSceneManagers.CameraController.boundMaxX));
            // Each round finds the first piece still active, so as many taps as there were places
            // use up the whole group.
            for (var i = 0; i < places.Count; i++)
                Player.Click(LookAtPiece(Pebblings));
            Assert.Equal(105, GameManager.CurrencyManager.Pebbles);
        });

        game.RestartIntoVillage();
        // This is the tap too many: it pays nothing, and the group is missing from the next load
        // until six minutes have passed.
        game.Run(() => Player.Click(LookAtPiece(Pebblings)));
        Assert.Equal(105, game.Ask(() => GameManager.CurrencyManager.Pebbles));
        game.RestartIntoVillage();
        Assert.False(game.Has(Pebblings));
        game.MoveClock(TimeSpan.FromMinutes(6));
        game.RestartIntoVillage();
        Assert.True(game.Has(Pebblings));
    }

    [Theory]
    [InlineData(0.25f, 1, false)]
    [InlineData(0.75f, -1, true)]
    public void CrittersAndVillagersFaceLeftOnlyOnADrawAboveAHalf(float draw, int critterScale, bool villagersFlipped)
    {
        // The dice are set before the village loads and give the same number to each draw, so both
        // lists boil down to one value. An empty list fails too, since one value is expected.
        using var game = GameDriver.Settled(prepare: () => Dice.Use(new SteadyDice(draw)));
        var (critters, villagers) = game.Ask(() =>
            (
                Scenes.All<IndividualCritter>().Select(critter => (int)critter.Object.Scale.X).Distinct().ToList(),
                VillageSceneManagers
                    .Rovevevads.InstancedVillagers.Select(villager => villager.IsFliped)
                    .Distinct()
                    .ToList()
            )
        );
        Assert.Equal([critterScale], critters);
        Assert.Equal([villagersFlipped], villagers);
    }

    static List<string> Standing() =>
        [
            .. Scenes
                .All<IndividualCritter>()
                .Where(critter => critter.IsStanding)
                .Select(critter => $"{critter.InventoryID} {critter.Object.Position}")
                .Order(),
        ];

    /// <summary>
    /// The id has to belong to a map, as the cast throws for an item of another kind.
    /// </summary>
    static void Bring(int map) =>
        Critters.SpawnExpeditionCritter((MapInventoryItemData)InventoryDatabase.GetItemByID(map)!);

    /// <summary>
    /// Call it only for a group that is in the village: the ! checks nothing, and an absent one
    /// throws.
    /// </summary>
    static MultipleTappableController Group(int id) =>
        VillageSceneManagers.Activities.FindActivity(id)!.Object.Get<MultipleTappableController>();

    /// <summary>
    /// The camera moves first and the point is converted afterwards, so the result holds only until
    /// the camera moves again. First throws if no piece is active. The 0.3 aims a little above the
    /// piece's position.
    /// </summary>
    static Vector2 LookAtPiece(int groupId)
    {
        Headless.Wait(1);
        var place = Group(groupId).Tappables.First(piece => piece.Active).Position + new Vector2(0, 0.3f);
        Furnishing.LookAt(place.X, 1);
        return Camera.Main.WorldToScreen(place);
    }
}
