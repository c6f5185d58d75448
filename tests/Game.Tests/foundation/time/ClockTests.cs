/*
 * Covers game time: the clock with its snapshot and offset, tasks scheduled on it, the periods of
 * the day, countdown texts and named dates. NTimeManager derives the current time from saved
 * preferences, so the tests set those, move the device's clock with Headless.MoveClock and read
 * the result. Moving the clock runs no tasks by itself; that takes a frame from Headless.Step.
 */
namespace Sprillholm.Game.Tests;

public class ClockTests
{
    [Fact]
    public void ASnapshotRunsOnAndTheOffsetIsAdded() =>
        Sandbox.Run(() =>
        {
            // An unreadable snapshot is passed over and the device's time is used instead.
            Preferences.SetString(NTimeManager.SnapShotDateTimeKey, "not a date");
            Assert.Equal(Device.Now, NTimeManager.CurrentTime);

            Preferences.SetString(NTimeManager.SnapShotDateTimeKey, "2024-03-01 23:00:00.0000000");
            // The second key records when the snapshot was taken, and the time since then is added
            // to it. Two hours after 23:00 gives 01:00 on 2 March.
            Preferences.SetString(NTimeManager.SnapShotRealTimeKey, ValueText.Format(CastleTime.Now)!);
            Headless.MoveClock(TimeSpan.FromHours(2));
            // Today is still 1 March at 01:00: the game's day does not change at midnight. Below,
            // 07:00 on 3 March still belongs to the 2nd.
            Assert.Equal((new(2024, 3, 2, 1, 0, 0), new(2024, 3, 1)), (NTimeManager.CurrentTime, NTimeManager.Today));

            // The offset comes on top of the two hours already passed: 01:00 plus 30 hours is
            // 07:00 on the following day.
            NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours(30));
            Assert.Equal((new(2024, 3, 3, 7, 0, 0), new(2024, 3, 2)), (NTimeManager.CurrentTime, NTimeManager.Today));
        });

    [Fact]
    public void AnExpeditionOrAHouseStartedWhileTheClockRanAheadIsDoneNoLaterThanItsLengthFromNow() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            ExpeditionVariables.LengthInSeconds.Value = 600;
            // A return time saved while the clock was far ahead would block the player for 74
            // years. The wait is cut to the expedition's own length, 600 seconds or 10 minutes.
            ExpeditionVariables.Return.Value = NTimeManager.CurrentTime.AddYears(74);
            Assert.Equal(10, TimerUtils.TimeUntil(new ExpeditionManager().ExpeditionReturn).TotalMinutes, 0.01);

            // So is a house, whatever it is, once the longest build is over.
            TownVariables.ExpansionReady.Value = NTimeManager.CurrentTime.AddYears(74);
            // The saved time does not tell which house is being built, so the limit is the longest
            // build in the balance data.
            var longest = GameManager.BalanceManager.HouseCosts.Data.Values.Max(house => house.UnlockTimeMinutes);
            Assert.Equal(longest, TimerUtils.TimeUntil(new TownManager().ExpansionReady).TotalMinutes, 0.01);
        });

    [Fact]
    public void TasksRunInTheFrameAfterTheirTime() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("on purpose");
            var clock = new NTimeManager().Spawn();
            var now = NTimeManager.CurrentTime;
            List<string> ran = [];
            // Kept in a variable because removal looks the task up by its delegate; a second,
            // identical lambda would be a different one.
            Action twice = () => ran.Add("twice");
            // Less than a second away counts as due, so this one runs during the call, before any
            // frame.
            clock.ScheduleNewTask(() => ran.Add("at once"), now.AddSeconds(0.9));
            // Due before the others, so its exception shows that a failing task does not stop
            // those after it.
            clock.ScheduleNewTask(() => throw new InvalidOperationException("on purpose"), now.AddSeconds(70));
            clock.ScheduleNewTask(twice, now.AddSeconds(80));
            clock.ScheduleNewTask(twice, now.AddSeconds(90));
            clock.ScheduleNewTask(() => ran.Add("distant"), now.AddDays(60));
            // Removes one of the two entries, not both, which is why "twice" shows up once in the
            // list.
            clock.RemoveActiveTask(twice);

            Headless.MoveClock(TimeSpan.FromSeconds(90));
            Assert.Equal(["at once"], ran);
            // Steps through each day to show that the distant task does not fire early. In the
            // last round 59 days and 90 seconds have passed; the move after it makes the task due.
            for (var day = 1; day <= 60; day++)
            {
                Headless.Step();
                Assert.Equal(["at once", "twice"], ran);
                Headless.MoveClock(TimeSpan.FromDays(1));
            }
            Headless.Step();
            Assert.Equal(["at once", "twice", "distant"], ran);
        });

    [Fact]
    public void PeriodsOwnRunsOfBlocks()
    {
        var day = new TimeConfiguration();
        // Periods take their blocks one after another from block 0: Day gets 0 to 9, Night 10 to
        // 17, and the remaining six belong to none.
        day.colorByPeriod[eDayPeriods.Day] = new() { blocksOnDay = 10 };
        day.colorByPeriod[eDayPeriods.Night] = new() { blocksOnDay = 8 };
        var owners = Enumerable
            .Range(0, 24)
            .Select(block =>
                block < 10 ? eDayPeriods.Day
                : block < 18 ? eDayPeriods.Night
                : eDayPeriods.none
            );

        Assert.Equal(owners, Enumerable.Range(0, 24).Select(day.GetPeriobByBlockIndex));
        Assert.Equal(owners, day.GetArrangedTimeDay().Select(block => block.ownerPeriod));
        // Returns the index of the block, not a period: 05:30 lies in block 5, as a block lasts an
        // hour.
        Assert.Equal(5, day.GetCurrentTimePeriod(new(2000, 1, 2, 5, 30, 0)));
    }

    /// <summary>
    /// A block without an owner would leave an hour of the day with no period, so the game's own
    /// configuration must add up to all 24.
    /// </summary>
    [Fact]
    public void TheGamesPeriodsFillTheDay() =>
        Sandbox.Run(() =>
            Assert.DoesNotContain(
                NTimeManager.Config.GetArrangedTimeDay(),
                block => block.ownerPeriod == eDayPeriods.none
            )
        );

    /// <summary>
    /// The larger unit is the first that is not zero, with minutes as the smallest choice, so one
    /// second reads "0m 1s". Anything smaller is cut off, not rounded, and a finished countdown
    /// gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("2.03:05:00", "2d 3h")]
    [InlineData("02:00:30", "2h 0m")]
    [InlineData("00:05:00", "5m 0s")]
    [InlineData("00:00:01", "0m 1s")]
    [InlineData("00:00:00", "")]
    [InlineData("-01:00:00", "")]
    public void ACountdownShowsItsTwoLargestUnits(string left, string text) =>
        Sandbox.Run(() => Assert.Equal(text, TimerUtils.GetRaminingTimeForSpan(TimeSpan.Parse(left))));

    [Fact]
    public void NamedDatesSkipBrokenEntriesAndCloseTheGap() =>
        Sandbox.Run(() =>
        {
            // Numbered keys hold names, and each name is in turn the key of its date. "Missing"
            // has no date at all and "Broken" an unreadable one.
            foreach (var (n, name) in new[] { "Missing", "Broken", "Kept" }.Index())
                Preferences.SetString(DatesManager.DateKey + n, name);
            Preferences.SetString("Broken", "soon");
            Preferences.SetString("Kept", "2026-01-02 03:04:05.0000000");

            // Updated before loading on purpose: the new date must survive LoadData.
            DatesManager.UpdateDate("New", new(2026, 5, 6));
            DatesManager.LoadData();
            Assert.Equal(
                [default, new(2026, 1, 2, 3, 4, 5), new DateTime(2026, 5, 6)],
                new[] { "Broken", "Kept", "New" }.Select(DatesManager.GetDate)
            );
            // The remaining names are renumbered from 0 and the slot left over is emptied, so a
            // later load finds no gap and no stale name.
            Assert.Equal(
                ["Kept", "New", ""],
                Enumerable.Range(0, 3).Select(n => Preferences.GetString(DatesManager.DateKey + n))
            );
            // DateEvents does not share these names, so a date known to DatesManager is unknown
            // there.
            Assert.Equal(default, DateEvents.GetDate("Kept"));
        });
}
