/*
 * Tests when a time window is open. NewGenericTimeInfo judges a single lapse of hours, weekdays,
 * dates or years, and NTimeModifier combines several of them and tells how long the window stays
 * open.
 */
using System.Globalization;

namespace Sprillholm.Game.Tests;

public class TimeWindowTests
{
    /// <summary>
    /// Both ends count, and a start greater than the end runs over the turn of the cycle: 22 to 2
    /// holds at 23:30 and 01:15. Weekdays run from Sunday as 0. Dates are numbered as in a leap
    /// year, so 1 March is 61 in 2027 as well as in 2028.
    /// </summary>
    [Theory]
    [InlineData(Modifier.hour, 22, 2, "2027-03-01 23:30", true)]
    [InlineData(Modifier.hour, 22, 2, "2027-03-01 01:15", true)]
    [InlineData(Modifier.hour, 22, 2, "2027-03-01 03:00", false)]
    [InlineData(Modifier.day, 6, 0, "2027-03-07 12:00", true)]
    [InlineData(Modifier.day, 6, 0, "2027-03-08 12:00", false)]
    [InlineData(Modifier.date, 355, 10, "2028-12-31 12:00", true)]
    [InlineData(Modifier.date, 355, 10, "2027-01-05 12:00", true)]
    [InlineData(Modifier.date, 355, 10, "2027-01-11 12:00", false)]
    [InlineData(Modifier.date, 61, 61, "2027-03-01 12:00", true)]
    [InlineData(Modifier.date, 61, 61, "2028-03-01 12:00", true)]
    [InlineData(Modifier.year, 2026, 2027, "2028-01-01 00:00", false)]
    public void A_lapse_wraps_round_its_cycle(Modifier kind, int from, int to, string date, bool holds) =>
        Assert.Equal(
            holds,
            new NewGenericTimeInfo(kind, from, to).Evaluate(DateTime.Parse(date, CultureInfo.InvariantCulture), out _)
        );

    [Fact]
    public void Lapses_of_a_kind_are_alternatives_and_every_kind_must_hold() =>
        Sandbox.Run(() =>
        {
            var window = RecordJson.Read<NTimeModifier>("""{"lapses":[{"fromLapse":8,"toLapse":10,"lapseType":0}]}""")!;
            window.AddHours(14, 16);
            window.AddDays(1, 5);
            bool HoldsOnMarch(int day, int hour)
            {
                // MoveClock takes a span, so the target time is turned into its distance from the
                // current one.
                Headless.MoveClock(new DateTime(2027, 3, day, hour, 0, 0) - NTimeManager.CurrentTime);
                return window.Evaluate(NTimeManager.CurrentTime);
            }

            Assert.True(HoldsOnMarch(1, 9));
            // Relies on the clock still standing at 9:00 from the line before. The closing hour 10
            // is included, so the window ends at 10:59:59.
            Assert.Equal(new TimeSpan(1, 59, 59).Ticks, window.TicksToConclude(NTimeManager.CurrentTime));
            Assert.False(HoldsOnMarch(1, 12));
            Assert.True(HoldsOnMarch(1, 15));
            Assert.False(HoldsOnMarch(6, 9));
        });
}
