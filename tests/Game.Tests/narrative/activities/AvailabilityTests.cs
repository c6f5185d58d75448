/*
 * Covers the conditions that decide whether an activity in the village can be started: saved
 * variables, required items, hours of the day and the date from which it appears. Each activity
 * carries its rules in exclusions, and IsUnlocked combines them. Forced activities and appear
 * dates are also stored, so some tests read them back from the save to show that they do not just
 * live in memory.
 */
using static Sprillholm.Game.Tests.TestScene;

namespace Sprillholm.Game.Tests;

public class AvailabilityTests
{
    /// <summary>
    /// An unknown variable or an unreadable number fails even NotEquals. Text is case-sensitive and
    /// has no order, so LessThan fails and LessThanOrEquals holds through equality alone. The date
    /// is read day first: 25 June lies before 1 December but not before 12 January.
    /// </summary>
    [Theory]
    [InlineData("Int", "GreaterThanOrEquals", "10", true)]
    [InlineData("Int", "GreaterThan", "9", true)]
    [InlineData("Int", "NotEquals", "ten", false)]
    [InlineData("Bool", "Equals", "TRUE", true)]
    [InlineData("Text", "Equals", "Tea", false)]
    [InlineData("Text", "LessThan", "zzz", false)]
    [InlineData("Text", "LessThanOrEquals", "tea", true)]
    [InlineData("Date", "LessThan", "01/12/2023", true)]
    [InlineData("Double", "Equals", "2", false)]
    [InlineData("Double", "NotEquals", "2", true)]
    [InlineData("Unknown", "NotEquals", "2", false)]
    public void ASavedVariableIsComparedAsItsType(string name, string sign, string value, bool holds) =>
        Sandbox.Run(() =>
        {
            TestVariables.Declare("Int", 10);
            TestVariables.Declare("Bool", true);
            TestVariables.Declare("Text", "tea");
            TestVariables.Declare("Date", new DateTime(2023, 6, 25));
            TestVariables.Declare("Double", 2.0);
            var condition = new NActivitySMVariable
            {
                variableGUID = $"Trial:{name}",
                compareOperator = Enum.Parse<VariableCompareOperator>(sign),
                comparedValue = value,
            };
            Assert.Equal(holds, condition.Validate());
        });

    [Fact]
    public void HoursAndItemsLockAnActivityUnlessItIsForced() =>
        Sandbox.Run(() =>
        {
            var (activity, wallet) = (Add(), new CurrencyManager { Pebbles = 2 });
            var rules = activity.exclusions;
            rules.requiredItems =
            [
                new()
                {
                    itemId = wallet.PebblesData.ID,
                    mode = NActivityRequiredInventoryItem.Mode.GreaterThan,
                    quantity = 2,
                },
            ];
            // GreaterThan is strict, so 2 pebbles are not enough and 3 are.
            Assert.False(rules.IsUnlocked());
            wallet.Pebbles = 3;
            Assert.True(rules.IsUnlocked());
            // Switching off one hour splits the full day in two. The ends are inclusive, so hour
            // 10 is in neither part.
            rules.timeInterval.SetBlockState(10, on: false);
            Assert.Equal(
                [(0, 9), (11, 23)],
                rules.timeInterval.intervals.Select(run => (run.executionRange.start, run.executionRange.end))
            );
            // The sandbox's clock stands in the hour just removed; another starting time would
            // break this check.
            Assert.False(rules.IsUnlocked());
            NActivityExclusionsManager.AddForcedActivity(activity);
            // Reads the forced list back from the save. Being forced then outweighs the closed
            // hour.
            NActivityExclusionsManager.ReadStoredData();
            Assert.True(rules.IsUnlocked());
        });

    [Fact]
    public void AFlowchartOpensAndClosesAnActivityThatWaitsForItsDate() =>
        Sandbox.Run(() =>
        {
            var activity = Add();
            var (id, rules) = (activity.id, activity.exclusions);
            (rules.availabilityMode, rules.prioritizeWhenAppearDateChange) = (
                AvailabilityMode.WaitForAppearDateSet,
                true
            );
            var flowchart = Scripts.Load(
                $"== Open\nSetActivityStartAppearDate {id} Always\n== Close\nSetActivityStartAppearDate {id} NeverAgain"
            );
            // In this mode an activity without a date stays locked until one is set.
            Assert.False(rules.IsUnlocked());
            flowchart.ExecuteBlock("Close");
            // Loads the dates again, so the closing must have been saved. NeverAgain is kept as
            // the latest possible date, and closing gives no priority.
            NActivitiesAppearDates.Initialize();
            Assert.Equal(
                (DateTime.MaxValue, false, false),
                (rules.AppearDateRange.StartDate, rules.IsUnlocked(), Village.runtimeData.HasPriorityActivities)
            );
            flowchart.ExecuteBlock("Open");
            Assert.True(rules.IsUnlocked());
            // The rebuilt data lists the activity first because its date has just changed. Once
            // that mark is cleared below, the next rebuild drops it.
            Village.runtimeData.ResetData(forceReset: false);
            Assert.Equal([id], Village.runtimeData.PriorityActivities);
            rules.AppearDateRecentlyChanged = false;
            Village.runtimeData.ResetData(forceReset: false);
            Assert.False(Village.runtimeData.HasPriorityActivities);
        });

    [Fact]
    public void RestoredDatesSurviveTheNextChange() =>
        Sandbox.Run(() =>
        {
            var (first, second, now) = (Add().exclusions, Add().exclusions, NTimeManager.CurrentTime);
            first.StartAppearingAt(now);
            // Writes the date into the save, so that the backup taken next contains it.
            SaveManager.Serialize();
            var backup = SaveManager.CollectionPreference;
            // This later date is the one the restore has to undo.
            first.StartAppearingAt(now.AddDays(9));
            Headless.ExpectError("Restore");
            SaveManager.RestoreBackup(backup);
            // Changing another activity saves the dates again. If dates from before the restore
            // were still held in memory, this would write back the one nine days ahead, and the
            // reload below would find it.
            second.StartAppearingAt(now);
            NActivitiesAppearDates.Initialize();
            Assert.Equal(now, first.AppearDateRange.StartDate);
        });
}
