using System.Globalization;

namespace Sprillholm.Game.Tests;

public class TimerSkipTests
{
    [Theory]
    [InlineData("00:00:59.1", " 0:59")]
    [InlineData("01:00:00.1", " 1H:00M")]
    [InlineData("01:30:00.1", " 1H:30M")]
    [InlineData("1.01:00:00.1", " 1H:00M")]
    public void The_label_switches_to_hours_and_drops_days(string left, string label) =>
        Assert.Equal(label, Countdown.Format(TimeSpan.Parse(left, CultureInfo.InvariantCulture)));

    [Fact]
    public void A_skip_completes_once() =>
        Sandbox.Run(() =>
        {
            var timer = new TimerSkip { dateSMVariable = "Stores:CurrencyAdTimer", timerDisplay = new() };
            var completions = 0;
            timer.OnTimerComplete.Add(() => completions++);
            timer.TimerDate = NTimeManager.CurrentTime.AddMinutes(15);
            timer.Spawn();
            Assert.Equal(0.75f, timer.GetTimerProgress(60), 0.001f);

            timer.SkipTimer();
            Headless.Wait(2);

            Assert.Equal((1, "Ready!"), (completions, timer.timerDisplay.Text));
        });
}
