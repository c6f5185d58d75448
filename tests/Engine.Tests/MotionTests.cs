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
            Frame.TimeScale = 0;
            animator.Play("open");
            Headless.Wait(0.3);
            animator.Play("open");
            Headless.Wait(0.3);
            Assert.Equal(["last frame", "exit"], calls);

            animator.Set("walking", true);
            Headless.Step();
            Assert.Equal("walk", animator.State);
            animator.Object.Active = false;
            animator.Object.Active = true;
            Headless.Step();
            Assert.Equal("rest", animator.State);
        });

    [Fact]
    public void MotionsStartFromWhereTheirDelayFindsThemAndOverlappingPunchesLeaveNoTrace() =>
        Sandbox.Run(() =>
        {
            var (thing, arrivals) = (new SceneObject("Thing").Spawn(), 0);
            thing.MoveTo(new(20, 0), 1).Eased(Ease.Linear).After(0.5f).Then(() => arrivals++);
            thing.Position = new(10, 0);
            thing.PunchScale(0.5f, 5);
            Headless.Wait(0.5);
            thing.PunchScale(0.5f, 5);
            Headless.Wait(0.5);
            Motion.StopAll(thing);
            Headless.Wait(1);
            Assert.Equal(15, thing.Position.X, 0.2f);
            Assert.Equal((1, 0), (thing.ToWorld.M11, arrivals));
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
            hitbox.Entered.Add(other => entries += other.Object == coin.Object ? 1 : 100);
            Headless.Wait(2);
            Assert.Equal((0, true, 1), (body.Object.Position.Y, body.IsOnGround, entries));

            coin.Object.Position = new(50, 50);
            Assert.Same(coin.Object, Physics.At(new(50, 50))?.Object);
            Assert.Null(Physics.At(new(50, 50), 1 << ground));
        });
}
