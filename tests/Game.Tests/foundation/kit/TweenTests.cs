/*
 * Checks the easing curves, the steps of a single Tween, and the TweenManager that runs tweens by
 * key. The first two need no sandbox because they pass the time in directly; the manager's test
 * depends on frames.
 */
using Vorn_Framework.Tweening;
using Tween = Vorn_Framework.Tweening.Tween;

namespace Sprillholm.Game.Tests;

public class TweenTests
{
    /// <summary>
    /// Each name must exist in both enumerations. Time past the end is clamped, as Linear at 1.5
    /// gives 1, while EaseInOutExpo ends at 1 - 2^-11 = 0.99951, a little short of 1.
    /// </summary>
    [Theory]
    [InlineData("Linear", 1.5, 1)]
    [InlineData("Quadratic", 0.25, 0.75)]
    [InlineData("Spring", 0.5, 1.0510)]
    [InlineData("EaseOutCubic", 0.5, 0.875)]
    [InlineData("EaseInOutQuart", 0.75, 0.96875)]
    [InlineData("EaseOutSine", 0.5, 0.70711)]
    [InlineData("EaseInOutExpo", 1, 0.99951)]
    [InlineData("EaseOutBack", 0.5, 1.08770)]
    [InlineData("EaseInOutBack", 0.25, -0.09968)]
    [InlineData("EaseInOutBounce", 0.75, 0.88281)]
    [InlineData("EaseOutElastic", 0.5, 1.015625)]
    [InlineData("EaseInOutElastic", 0.6, 1.0625)]
    public void BothTablesGiveTheCurve(string curve, float t, float value)
    {
        Assert.Equal(value, EasingCurves.GetEaseValue(Enum.Parse<EasingCurves.List>(curve), t), 1e-4);
        Assert.Equal(value, Easings.GetValue(Enum.Parse<Easings.All>(curve), t), 1e-4);
    }

    [Theory]
    [InlineData(2, "6.25 7.5 8.75 10 end")]
    [InlineData(0, "10 end")]
    public void TheLastUpdateIsAtTheEndAndComesBeforeTheFinish(float duration, string steps)
    {
        List<string?> seen = [];
        var tween = new Tween(
            new("id", 5, 10, duration),
            EasingCurves.Linear,
            step => seen.Add(ValueText.Format(step.Value)),
            _ => seen.Add("end")
        );
        // Half a second of two is a quarter of the way from 5 to 10, so 6.25. The updates left
        // over after the end must add nothing.
        for (var i = 0; i < 6; i++)
            tween.Update(0.5f);
        Assert.Equal(steps, string.Join(' ', seen));
    }

    [Fact]
    public void ATweenSilentlyReplacesTheOneWithItsKey() =>
        Sandbox.Run(() =>
        {
            var (a, b) = (new SceneObject("A"), new SceneObject("B"));
            List<string> finished = [];
            // With game time stopped, only the delays whose fourth argument is true can run out.
            Frame.TimeScale = 0;
            TweenManager.Delay(a, "wait", 1, true, _ => finished.Add("replaced"));
            TweenManager.Delay(a, "wait", 1, true, _ => finished.Add("real time"));
            // The same name on another object is another key, so this replaces nothing.
            TweenManager.Delay(
                b,
                "wait",
                1,
                false,
                _ => TweenManager.Delay(b, "next", 0, false, _ => finished.Add("chained"))
            );
            Headless.Wait(1.1);
            Assert.Equal(["real time"], finished);

            // Finishing b's delay starts a new tween from inside the callback. Its duration is
            // zero, so one frame ends it even with time stopped.
            TweenManager.StopTween("wait", Tween.StopAction.CallFinish);
            Headless.Step();
            Assert.Equal(["real time", "chained"], finished);
        });
}
