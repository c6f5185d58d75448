/*
 * Tests the countdown of a skippable timer: its label, the limit on its wait and its completion.
 * TimerSkip takes its end time from TimerDate, and the tests set that before Setup or Spawn puts
 * the timer to work.
 */
using System.Globalization;

namespace Sprillholm.Game.Tests;

public class TimerSkipTests
{
    /// <summary>
    /// The tenth of a second in each row is dropped from the label, and days are not gathered into
    /// years. Each label begins with a space.
    /// </summary>
    [Theory]
    [InlineData("00:00:59.1", " 0:59")]
    [InlineData("01:00:00.1", " 1H:00M")]
    [InlineData("01:30:00.1", " 1H:30M")]
    [InlineData("23:59:59.1", " 23H:59M")]
    [InlineData("1.01:00:00.1", " 1d 1h")]
    [InlineData("365.23:59:00.1", " 365d 23h")]
    public void The_label_switches_to_hours_and_then_to_days(string left, string label) =>
        Sandbox.Run(() => Assert.Equal(label, Countdown.Format(TimeSpan.Parse(left, CultureInfo.InvariantCulture))));

    [Theory]
    [InlineData(30, 30)]
    [InlineData(60 * 24 * 365, 60)]
    public void A_timer_set_while_the_clock_ran_ahead_waits_no_longer_than_its_length(int minutesLeft, int shown) =>
        Sandbox.Run(() =>
        {
            var timer = new TimerSkip { dateSMVariable = "Stores:CurrencyAdTimer", timerDisplay = new() };
            timer.TimerDate = NTimeManager.CurrentTime.AddMinutes(minutesLeft);
            // Setup gets the full length in minutes and caps the end time by it: a year ahead
            // comes down to 60 minutes, while 30 stays 30.
            timer.Setup(null, 60);
            Assert.Equal(shown, TimerUtils.TimeUntil(timer.TimerDate).TotalMinutes, 0.01);
        });

    [Fact]
    public void A_skip_completes_once() =>
        Sandbox.Run(() =>
        {
            var timer = new TimerSkip { dateSMVariable = "Stores:CurrencyAdTimer", timerDisplay = new() };
            var completions = 0;
            timer.OnTimerComplete.Add(() => completions++);
            timer.TimerDate = NTimeManager.CurrentTime.AddMinutes(15);
            timer.Spawn();
            // Progress is the share already passed: 15 of 60 minutes left gives 1 - 15 / 60 =
            // 0.75.
            Assert.Equal(0.75f, timer.GetTimerProgress(60), 0.001f);

            timer.SkipTimer();
            // Letting the game run on after the skip gives a second completion the chance to show
            // up in the count.
            Headless.Wait(2);

            Assert.Equal((1, "Ready!"), (completions, timer.timerDisplay.Text));
        });
}
