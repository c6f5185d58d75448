/*
 * Checks which activities a scene draws, when a new draw is due, and how loaded activities are
 * paid for, unloaded and named. The drawing tests empty the village, add activities and compare
 * `Casts()`, which gathers the distinct outcomes of 100 draws. Each digit in an outcome is an
 * activity's place in the order of adding, so "03" means that the first and the fourth appeared
 * together. The hourly and wallet tests work on the village's own activities instead.
 */
using static Sprillholm.Game.Tests.TestScene;

namespace Sprillholm.Game.Tests;

public class CastingTests
{
    [Fact]
    public void NobodyAppearsTwiceAndADatedAppearanceWins() =>
        Sandbox.Run(() =>
        {
            Empty();
            var (_, _, alone, _) = (Add("xy"), Add("yx"), Add("x"), Add());
            // The first three all cast "x", so one of them at most can appear, however its
            // speakers are ordered. The fourth casts nobody and joins every draw.
            Assert.Equal(["03", "13", "23"], Casts());
            alone.exclusions.prioritizeWhenDateModifierIsInRange = true;
            Assert.Equal(["23"], Casts());
        });

    [Fact]
    public void CompanionsIgnoreTheirOwnRulesAndComeAndGoWithTheirParent() =>
        Sandbox.Run(() =>
        {
            Empty();
            var (parent, child) = (Add().exclusions, Add());
            // The child's empty interval has no say: the parent's 50 percent decides for both,
            // which gives nobody or the pair.
            child.exclusions.timeInterval = new();
            (parent.overwrittenActivities, parent.alwaysShow, parent.showProbability) = ([child], false, 50);
            Assert.Equal(["", "01"], Casts());
            (parent.alwaysShow, parent.requiredActivities) = (true, [child, new NBasicActivityData()]);
            // The second required activity was never added to the scene, so the parent fails in
            // spite of `alwaysShow` and takes its child with it.
            Assert.Equal([""], Casts());
        });

    [Fact]
    public void RequirementsAndExclusionsAreSettledInDrawOrder() =>
        Sandbox.Run(() =>
        {
            Empty();
            var (needy, needed, rival) = (Add(), Add(), Add());
            needy.exclusions.optionalRequiredActivities = [new NBasicActivityData(), needed];
            // One optional requirement that is met is enough, and "012" as the only outcome shows
            // that the order of drawing doesn't matter here.
            Assert.Equal(["012"], Casts());
            rival.exclusions.excludedActivities = [needed];
            // Whichever of rival and needed is settled first keeps the other out. When rival wins,
            // needy loses its requirement too, so "02" can't occur.
            Assert.Equal(["01", "2"], Casts());
        });

    [Fact]
    public void AGenerationIsDueAtTheTopOfTheNextHour() =>
        Sandbox.Run(() =>
        {
            // Unreadable stored data counts as no earlier generation: the first call is due and
            // overwrites it.
            Preferences.SetString("GorskActivitiesLoader_StoredData", "{ damaged");
            Assert.True(SimpleActivityLoader.TryUpdateFilteredSceneActivities());
            Assert.Equal(
                "{\"lastGenerationDate\":\"04/15/2026 10:10:00\"}",
                Preferences.GetString("GorskActivitiesLoader_StoredData")
            );
            Headless.MoveClock(TimeSpan.FromMinutes(49));
            Assert.False(SimpleActivityLoader.TryUpdateFilteredSceneActivities());
            // 10:10 plus 49 minutes is 10:59. The next generation falls at 11:00, not an hour
            // after the last, so one minute is left.
            Assert.Equal(TimeSpan.FromMinutes(1), SimpleActivityLoader.LeftTimeForGeneration);
            Headless.MoveClock(TimeSpan.FromMinutes(1));
            Assert.True(SimpleActivityLoader.TryUpdateFilteredSceneActivities());
            SimpleActivityLoader.ResetLeftTimeForGeneration();
            Assert.True(SimpleActivityLoader.HasTimePassedForNewSeed());
        });

    [Fact]
    public void ASprillIsVisitingAtEveryHourOfTheYearAndEachSeasonHasAnEvent() =>
        Sandbox.Run(() =>
        {
            HashSet<int> seasonsWithEvents = [];
            for (var hour = 0; hour < 366 * 24; hour++)
            {
                NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours(hour));
                var visitors = SimpleActivityLoader
                    .FilterSceneActivities()
                    .FindAll(activity => activity.controllerTemplatePath == "Activities/Visitor");
                Assert.True(visitors.Count > 0, $"Nobody visits at {NTimeManager.CurrentTime}.");
                Assert.DoesNotContain(visitors, activity => activity.id == 1202);
                // `Month % 12 / 3` maps December to February to 0, March to May to 1 and so on, so
                // four different values cover the seasons.
                if (visitors.Exists(activity => activity.exclusions.prioritizeWhenDateModifierIsInRange))
                    seasonsWithEvents.Add(NTimeManager.CurrentTime.Month % 12 / 3);
            }
            Assert.Equal(4, seasonsWithEvents.Count);
        });

    [Fact]
    public void AConsumableIsSpentOncePerSceneAndUnloadingUnlistsEveryInstance() =>
        Sandbox.Run(() =>
        {
            var wallet = new CurrencyManager { Pebbles = 5 };
            NActivityDatabase.GetActivityById(1401)!.exclusions.consumableItems =
            [
                new() { itemId = wallet.PebblesData.ID, quantity = 3 },
            ];
            var manager = new SimpleActivitiesManager().Spawn();
            manager.ForceLoadActivity(1401);
            manager.ForceLoadActivity(1401);
            // Both loads add an instance, but together they take a single pebble, from 5 to 4.
            Assert.Equal((4, 2), (wallet.Pebbles, manager.generatedNonCharacterActivities.Count));
            manager.UnloadActivity(manager.FindActivity(1401));
            Headless.Step();
            Assert.Empty(manager.generatedNonCharacterActivities);
            Assert.Empty(Scenes.All<NActivityController>(includeInactive: true));
        });

    /// <summary>
    /// Only a whole name counts as taken, and a free lower number isn't filled: with "Foo" and "Foo
    /// (2)" taken, "Foo (1)" is passed over.
    /// </summary>
    [Theory]
    [InlineData("Foobar", "Foo")]
    [InlineData("Foo", "Foo (1)")]
    [InlineData("Foo (2),Foo", "Foo (3)")]
    public void ANewNameIsMadeUnique(string taken, string expected) =>
        Assert.Equal(expected, NActivityDatabase.ValidateName("Foo", [.. taken.Split(',')]));
}
