/*
 * Checks the order in which waiting routines go on, what ends them, how timers follow game time or
 * real time, and how a pool keeps its spares. The routine and timer tests run in a sandbox and
 * move time on with Headless.Step or Headless.Wait, so their counts depend on the length of those
 * steps. The pool test needs no frames.
 */
namespace Sprillholm.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void ARoutineRunsAtOnceAndWaitsEndInTheOrderTheyFallDue() =>
        Sandbox.Run(() =>
        {
            List<string> calls = [];
            IEnumerable<Wait> After(Wait wait, string name)
            {
                calls.Add("begun");
                yield return wait;
                calls.Add(name);
            }
            Routine.Start(After(Wait.EndOfFrame, "end"));
            Routine.Start(After(Wait.Seconds(0.002f), "two"));
            // The outer routine waits for a whole inner one, so it can go on only once the inner
            // 0.001 seconds are over.
            Routine.Start(After(Wait.For(After(Wait.Seconds(0.001f), "inner")), "outer"));
            Routine.Start(After(Wait.Seconds(0), "zero"));
            Routine.Start(After(Wait.FixedStep, "fixed"));
            // Five routines are started here and the inner one makes six; each has run to its
            // first wait before any frame.
            Assert.Equal(6, calls.RemoveAll(call => call == "begun"));

            Headless.Step();
            // All the waits fall due within one frame, yet they end by due time: outer follows
            // inner at 0.001 and so comes before two at 0.002.
            Assert.Equal(["fixed", "zero", "inner", "outer", "two", "end"], calls);
        });

    [Fact]
    public void ARoutineEndsWhenItStopsItselfThrowsOrItsObjectIsDeactivated() =>
        Sandbox.Run(() =>
        {
            var (owner, ticks) = (new Widget().Spawn(), 0);
            IEnumerable<Wait> Ticking(Action each)
            {
                while (true)
                {
                    yield return Wait.NextFrame;
                    ticks++;
                    each();
                }
            }
            Routine? selfStopping = null;
            selfStopping = owner.Run(Ticking(() => selfStopping!.Stop()));
            owner.Run(Ticking(() => throw new InvalidOperationException("boom")));
            Headless.ExpectError("boom");
            Headless.Step(3);
            // Each routine ticks once in three frames: one stops itself in its first tick, the
            // other ends by throwing there.
            Assert.Equal(2, ticks);

            owner.Run(Ticking(() => { }));
            owner.Object.Active = false;
            // A routine started on an inactive object does not run, and activating the object
            // again revives neither routine.
            Assert.False(owner.Run(Ticking(() => { })).IsRunning);
            owner.Object.Active = true;
            Headless.Step(3);
            Assert.Equal(2, ticks);
        });

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeRunsAndARepeatingTimerIsReplacedAndDiesWithItsOwner() =>
        Sandbox.Run(() =>
        {
            var (owner, scaled, repeats) = (new SceneObject("Owner").Spawn(), false, 0);
            void Count() => repeats++;
            Frame.TimeScale = 0;
            Timers.After(owner, 0.1f, () => scaled = true);
            Timers.Every(owner, 0.5f, Count);
            Timers.Every(owner, 0.5f, Count);
            Headless.Wait(1.1);
            // In 1.1 real seconds one timer of 0.5 fires twice; if the second Every had not
            // replaced the first, there would be four.
            Assert.Equal((false, 2), (scaled, repeats));

            Frame.TimeScale = 1;
            // Enough for the scaled 0.1 seconds, but real time comes to 1.3, short of the third
            // repeat at 1.5.
            Headless.Wait(0.2);
            owner.Destroy();
            Headless.Wait(2);
            Assert.Equal((true, 2), (scaled, repeats));
        });

    [Fact]
    public void APoolReusesDropsItsSurplusAndRefusesADoubleReturn()
    {
        List<object> dropped = [];
        var pool = new Pool<object>(() => new()) { MaxSpare = 1, Dropped = dropped.Add };
        var (first, second) = (pool.Take(), pool.Take());
        pool.Return(first);
        pool.Return(second);
        Assert.Throws<InvalidOperationException>(() => pool.Return(first));
        // With room for one spare, first is kept and second is dropped, so the next Take gives
        // first again.
        Assert.Equal([second], dropped);
        Assert.Same(first, pool.Take());
    }
}
