/*
 * Runs animators, timed motions and physics queries in small scenes and checks what they leave
 * behind. Test bodies run inside Sandbox.Run, spawn their objects, and pass time with
 * Headless.Wait or Headless.Step before they read positions, states or counters filled by
 * callbacks. Where a test moves an object and queries it with no step in between, the missing step
 * is the point: queries must see a move made in the same frame.
 */
namespace Sprillholm.Engine.Tests;

public class MotionTests
{
    [Fact]
    public void AnAnimatorRunsEventsAndExitHooksOnRealTimeAndForgetsWhenDeactivated() =>
        Sandbox.Run(() =>
        {
            List<string> calls = [];
            var animator = new Animator(
                new AnimationState("rest"),
                new AnimationState("open", 0.5f)
                {
                    Next = "rest",
                    Exited = () => calls.Add("exit"),
                    Events = [(1, () => calls.Add("last frame"))],
                },
                new AnimationState("walk", 1) { Loops = true }
            )
            {
                RealTime = true,
            }
                .When(self => self.Flag("walking"), "walk")
                .Spawn();
            // Game time stands still from here, so the waits below move the animator on only
            // because it runs on real time.
            Frame.TimeScale = 0;
            animator.Play("open");
            Headless.Wait(0.3);
            // Playing the state that is already playing must not restart it. The two waits add up
            // to 0.6 s, past the state's 0.5 s, so it ends once; a restart here would leave it at
            // 0.3 s with nothing called.
            animator.Play("open");
            Headless.Wait(0.3);
            Assert.Equal(["last frame", "exit"], calls);

            animator.Set("walking", true);
            Headless.Step();
            Assert.Equal("walk", animator.State);
            // Deactivation has to clear the flag as well as the state: were "walking" still set,
            // the step after reactivation would lead back to "walk".
            animator.Object.Active = false;
            animator.Object.Active = true;
            Headless.Step();
            Assert.Equal("rest", animator.State);
        });

    [Fact]
    public void TheFirstTriggerThatAnAnimatorTakesAllocatesNothing() =>
        Sandbox.Run(() =>
        {
            var animator = new Animator(new AnimationState("rest"), new AnimationState("wave"))
                .On("hello", "wave")
                .Spawn();
            var before = GC.GetAllocatedBytesForCurrentThread();
            animator.Fire("hello");
            // Tuple items are evaluated left to right, so the counter is read straight after Fire.
            // No trigger is fired beforehand, so anything allocated on first use would be counted.
            Assert.Equal((0L, "wave"), (GC.GetAllocatedBytesForCurrentThread() - before, animator.State));
        });

    [Fact]
    public void MotionsStartFromWhereTheirDelayFindsThemAndOverlappingPunchesLeaveNoTrace() =>
        Sandbox.Run(() =>
        {
            var (thing, arrivals) = (new SceneObject("Thing").Spawn(), 0);
            thing.MoveTo(new(20, 0), 1).Eased(Ease.Linear).After(0.5f).Then(() => arrivals++);
            // Set after the motion is made but within its delay, so the motion must start from 10.
            // At 1 s it is half done: 10 + (20 - 10) * 0.5 = 15, where a start taken at creation
            // would give 10.
            thing.Position = new(10, 0);
            thing.PunchScale(0.5f, 5);
            Headless.Wait(0.5);
            // Begins while the first punch is still running. If it took the punched scale as the
            // one to return to, M11 would not be back at 1 after StopAll.
            thing.PunchScale(0.5f, 5);
            Headless.Wait(0.5);
            Motion.StopAll(thing);
            Headless.Wait(1);
            Assert.Equal(15, thing.Position.X, 0.2f);
            Assert.Equal((1, 0), (thing.ToWorld.M11, arrivals));
        });

    // Linear motions of one second, looked at halfway and after the end.
    [Theory]
    [InlineData("value", 15, 20)]
    [InlineData("scale", 2, 3)]
    [InlineData("fade", 0.5, 0)]
    [InlineData("jump", 1, 0)]
    [InlineData("shake", double.NaN, 0)]
    public void AMotionIsHalfwayAtHalfTimeAndEndsWhereItShould(string kind, double halfway, double end) =>
        Sandbox.Run(() =>
        {
            var (value, sprite) = (10f, new SpriteRenderer().Spawn());
            var thing = sprite.Object;
            Func<float> seen = kind switch
            {
                "value" => () => value,
                "scale" => () => thing.Scale.X,
                "fade" => () => sprite.Alpha,
                _ => () => thing.ToWorld.Translation.Y,
            };
            var motion = kind switch
            {
                "value" => Motion.Value(thing, 10, 20, 1, step => value = step),
                "scale" => thing.ScaleTo(3, 1),
                "fade" => sprite.FadeTo(0, 1),
                "jump" => thing.JumpTo(Vector2.Zero, 1, 1),
                _ => thing.Shake(1, 1),
            };
            motion.Eased(Ease.Linear);
            Headless.Wait(0.5);
            // A shake has no fixed value halfway, so its row carries NaN and is only required to
            // have moved.
            if (double.IsNaN(halfway))
                Assert.NotEqual(0, seen());
            else
                Assert.Equal(halfway, seen(), 0.05);
            Headless.Wait(0.6);
            Assert.Equal(((float)end, false), (seen(), motion.IsRunning));
        });

    [Fact]
    public void AreaAndRayQueriesSeeThisFramesMovesAndHonourTheMask() =>
        Sandbox.Run(() =>
        {
            const int walls = 3;
            var wall = new Collider(1, 4).OnLayer(walls).At(5, 0).Spawn();
            var crate = new Collider(1, 1).At(2, 0).Spawn();
            Assert.Same(crate, Physics.Ray(Vector2.Zero, Vector2.UnitX, 10));
            Assert.Same(wall, Physics.Ray(Vector2.Zero, Vector2.UnitX, 10, 1 << walls));
            // The wall is 1 wide and centred on x = 5, so its near face is at 4.5, beyond a ray of
            // length 4.
            Assert.Null(Physics.Ray(Vector2.Zero, Vector2.UnitX, 4, 1 << walls));
            Assert.Null(Physics.Ray(Vector2.Zero, -Vector2.UnitX, 10));

            crate.Object.Position = new(-3, 0);
            Assert.Same(crate, Physics.Ray(Vector2.Zero, -Vector2.UnitX, 10));
            Assert.Equal([crate], Physics.Overlapping(new(-4, -1, 2, 2)));
            Assert.Empty(Physics.Overlapping(new(-4, -1, 2, 2), 1 << walls));
        });

    [Fact]
    public void ABodyLandsOnTheGroundAndAFastMoverEntersATriggerOnce() =>
        Sandbox.Run(() =>
        {
            const int ground = 7;
            new Collider(20, 1, centreY: -0.5f).OnLayer(ground).Spawn();
            var (hitbox, entries) = (new Collider(0.5f, 0.5f, centreY: 0.5f), 0);
            var body = new Body { Gravity = 30, GroundMask = 1 << ground }
                .With(hitbox)
                .At(0, 2)
                .Spawn();
            var coin = new Body { Velocity = new(-15, 0) }
                .With(new Collider(0.3f, 0.3f))
                .At(15, 0.5f)
                .Spawn();
            // Anything but the coin adds 100, so a stray entry, such as one from the ground,
            // cannot pass for the single one expected.
            hitbox.Entered.Add(other => entries += other.Object == coin.Object ? 1 : 100);
            Headless.Wait(2);
            Assert.Equal((0, true, 1), (body.Object.Position.Y, body.IsOnGround, entries));

            coin.Object.Position = new(50, 50);
            Assert.Same(coin.Object, Physics.At(new(50, 50))?.Object);
            Assert.Null(Physics.At(new(50, 50), 1 << ground));
        });
}
