/*
 * Checks when component hooks run, how scenes load, merge and unload, when the host gives memory
 * back, and how fixed steps keep time. Each test runs inside Sandbox.Run and moves time on itself
 * by stepping frames, so what happens between two steps can be told from what a frame does. Probe
 * components write their hook calls to a list owned by the test, and the order of that list is
 * what many of the checks compare. The waits in frames count 60 to the second.
 */
namespace Sprillholm.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void HooksWaitForTheFirstActivationAndDestructionForTheFramesEnd() =>
        Sandbox.Run(() =>
        {
            List<string> calls = [];
            var parent = new SceneObject("Parent").Hidden().Spawn();
            var probe = new Probe("a", calls).Spawn(parent);
            Assert.Empty(calls);

            // Activation runs the created and enabled hooks at once, with no frame between.
            // Started waits for the next step.
            parent.Active = true;
            Assert.Equal(["a created", "a enabled"], calls);

            // Destroy only marks the object. The probe has not started yet, and in the step that
            // follows it still starts and updates before it is disabled and destroyed.
            parent.Destroy();
            Assert.True(probe.Exists());
            Headless.Step();
            Assert.Equal(
                ["a created", "a enabled", "a started", "a update", "a late", "a disabled", "a destroyed"],
                calls
            );
            Assert.False(probe.Exists());
        });

    [Fact]
    public void MemoryIsGivenBackAfterAnUnloadAndOnceSettledAndNeverAtRest() =>
        Sandbox.Run(() =>
        {
            Scenes.Register("Two", -1, () => [new Camera()]);
            Scenes.Load("Two");
            // The start's own return once it has settled.
            Headless.Step(600);
            // Loading and settling cause returns of their own, so the counts are taken as a
            // baseline only after 600 frames. The checks below look at what is added to them.
            var (before, settled) = (Headless.Host.MemoryReturns, Headless.Host.SettledReturns);
            Headless.Step(600);
            Assert.Equal((before, settled), (Headless.Host.MemoryReturns, Headless.Host.SettledReturns));

            Scenes.Unload(Scenes.Named("Two")!);
            Headless.Step(60);
            Assert.Equal((before + 1, settled), (Headless.Host.MemoryReturns, Headless.Host.SettledReturns));
            // Once more when what follows has settled, and then never again at rest.
            Headless.Step(600);
            // The two kinds are counted apart: the settled return raises SettledReturns and leaves
            // MemoryReturns at before + 1.
            Assert.Equal((before + 1, settled + 1), (Headless.Host.MemoryReturns, Headless.Host.SettledReturns));
        });

    // The settled return stops a frame for tens of milliseconds: a player who has just acted would feel it.
    [Theory]
    [InlineData("moved now and then")]
    [InlineData("held down")]
    public void TheSettledReturnWaitsUntilNothingHasBeenPressedOrMovedForTwoSeconds(string play) =>
        Sandbox.Run(() =>
        {
            Scenes.Register("Two", -1, () => [new Camera()]);
            Scenes.Load("Two");
            Headless.Step(600);
            var settled = Headless.Host.SettledReturns;
            Scenes.Unload(Scenes.Named("Two")!);
            // A press with no later event must hold the return back for as long as it lasts,
            // though nothing moves.
            if (play == "held down")
                InputPort.Press(new(100, 100));
            // Ten seconds, far beyond the two second wait. In the moving case the pointer shifts
            // by one pixel each second, so the quiet time never reaches two seconds.
            for (var second = 0; second < 10; second++)
            {
                if (play == "moved now and then")
                    InputPort.Move(new(100 + second, 100));
                Headless.Step(60);
            }
            Assert.Equal(settled, Headless.Host.SettledReturns);

            // Runs in both cases and counts as input in both. The last move is already 60 frames
            // old here, so if the release did not start the wait again, the return would come too
            // early for the range below.
            InputPort.Release(new(100, 100));
            Headless.Step();
            var lastInput = Frame.Number;
            // The limit of 600 frames ends the loop if the return never comes, and the range check
            // then fails.
            while (Headless.Host.SettledReturns == settled && Frame.Number - lastInput < 600)
                Headless.Step();
            Assert.InRange(Frame.Number - lastInput, 2 * 60, 2 * 60 + 5);
        });

    [Fact]
    public void AHeldSceneAppearsOnlyWhenAllowedAndCreatesEverythingBeforeStartingInOrder() =>
        Sandbox.Run(() =>
        {
            List<string> calls = [];
            Scenes.Register("Two", -1, () => [new Probe("a", calls, order: 1), new Probe("b", calls)]);
            var load = Scenes.Load("Two");
            // Set before any frame is stepped, so the load cannot finish first. While held it
            // stops at 0.9 and no hook has run.
            load.Held = true;
            Headless.Step(10);
            Assert.Equal((0.9f, 0), (load.Progress, calls.Count));

            load.Held = false;
            Headless.Step();
            // Creating and enabling follow the order in which the builder lists the roots, but
            // starting follows StartOrder: b has 0 and a has 1, so b starts first. Only six calls
            // are compared, as the updates of the same frame come after them.
            Assert.Equal(["a created", "b created", "a enabled", "b enabled", "b started", "a started"], calls[..6]);

            // Find gives the probe a, which is taken out of the scene's fate. Unloading the scene
            // then destroys b alone.
            Scenes.Find<Probe>()!.Object.KeepAcrossScenes();
            Scenes.Unload(Scenes.Active);
            Headless.Step();
            Assert.Equal("b destroyed", Assert.Single(calls, call => call.EndsWith("destroyed")));
        });

    // A builder whose steps are slow hands a root over again between them, and the load goes on with the next step in a
    // later frame; nothing of the scene runs until it comes to life whole, each root once and in its order.
    [Fact]
    public void ASlowBuilderIsBuiltOverSeveralFramesAndComesToLifeWholeInTheLast() =>
        Sandbox.Run(() =>
        {
            List<string> calls = [];
            List<int> stepFrames = [];
            Scenes.Register("Slow", -1, Build);
            var load = Scenes.Load("Slow");
            Headless.WaitUntil(() => load.IsDone);
            // Four different frame numbers show that no two of the steps shared a frame.
            Assert.Equal(4, stepFrames.Distinct().Count());
            Assert.Equal(["a created", "b created", "a enabled", "b enabled"], calls[..4]);
            // The builder hands over the first probe five times, yet it counts as one root and is
            // created once.
            Assert.Equal(2, Scenes.Named("Slow")!.RootList.Count);

            IEnumerable<ScenePart> Build()
            {
                // Both probes are made once, when the builder is first advanced. Making a
                // component calls no hook, so the list is still empty at each step below.
                var (first, second) = (new Probe("a", calls), new Probe("b", calls));
                for (var step = 0; step < 4; step++)
                {
                    Assert.Empty(calls);
                    stepFrames.Add(Frame.Number);
                    // Longer than a frame gives to building.
                    Thread.Sleep(10);
                    yield return first;
                }
                yield return first;
                yield return second;
            }
        });

    [Fact]
    public void AMergedSceneHandsOverItsObjectsWhichAreFoundByTypeAndName() =>
        Sandbox.Run(() =>
        {
            List<string> calls = [];
            Scenes.Register("Splash", -1, () => [new Probe("splash", calls).Named("Logo")]);
            Scenes.Register("Town", -1, () => [new Probe("town", calls).Hidden().Named("Square")]);
            Scenes.Load("Splash");
            Scenes.Load("Town");
            Headless.Step(3);
            var (splash, town) = (Scenes.Named("Splash")!, Scenes.Named("Town")!);
            var logo = Scenes.FindNamed("Logo")!;

            // The first scene is emptied into the second and leaves the loaded list. Its objects
            // live on under the town, with no destroyed hook called.
            Scenes.Merge(splash, town);
            Assert.Equal([town], Scenes.Loaded);
            Assert.Same(town, logo.Scene);
            Assert.DoesNotContain(calls, call => call.EndsWith("destroyed"));
            Assert.Same(logo, Scenes.FindNamed("Logo"));
            Assert.Null(Scenes.FindNamed("Square"));
            Assert.NotNull(Scenes.FindNamed("Square", includeInactive: true));
            // The hidden town probe is counted only when inactive objects are asked for, just as
            // with the search by name.
            Assert.Equal((1, 2), (Scenes.All<Probe>().Count, Scenes.All<Probe>(includeInactive: true).Count));

            Templates.Register("Props/Lamp", () => new Probe("lamp", calls));
            var lamp = Templates.Get("Props/Lamp").Spawn<Probe>();
            // The clone is named after the last part of the template's path, and goes to the one
            // scene still loaded.
            Assert.Equal(("Lamp(Clone)", town), (lamp.Object.Name, lamp.Object.Scene));
        });

    [Fact]
    public void AnExceptionInAHookNamesItsObjectAndFailsTheRunButNotTheFrame() =>
        Sandbox.Run(() =>
        {
            List<string> calls = [];
            new Faulty().Named("Culprit").Spawn();
            new Probe("a", calls).Spawn();
            // The exception is kept until the frame has run and then comes out of Step as a
            // PlayException, which is why the probe's update is in the list although Step threw.
            Assert.Contains("On Culprit", Assert.Throws<PlayException>(() => Headless.Step()).Message);
            Assert.Contains("a update", calls);
        });

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void FiftyFixedStepsRunEachSecondWhateverTheFrameRate(int framesPerSecond) =>
        Sandbox.Run(() =>
        {
            var counter = new FixedCounter().Spawn();
            // The frames add up to one second. At 10 a second, each has to hold about five fixed
            // steps; at 240, only about one frame in five has one. The range allows for a step
            // that falls just beyond either end.
            for (var frame = 0; frame < framesPerSecond; frame++)
                App.Step(1.0 / framesPerSecond);
            Assert.InRange(counter.Steps, 49, 51);
        });

    [Fact]
    public void MovingInPlaceKeepsAStretchedRectangleWhereItIs() =>
        Sandbox.Run(() =>
        {
            var child = new SceneObject("Child").Stretched(10, 20, 30, 40);
            // Scaled by 2, the parent spans -150 to 250 across and -100 to 100 up. The child's
            // margins double as well: 20 at the left, 40 at the top, 60 at the right and 80 at the
            // bottom, which gives the box from (-130, -20) to (190, 60).
            new SceneObject("From").Sized(200, 100).At(50, 0).Scaled(2).Containing(child).Spawn();
            Assert.Equal(new Box(-130, -20, 320, 80), child.Rect.World);

            // The new parent has another size, place and scale, so the child's own values must
            // change for its world box to stay. Margins carried over as they were would make it
            // 860 by 840.
            child.MoveUnder(new SceneObject("To").Sized(900, 900).At(-8, 4).Spawn(), inPlace: true);
            Assert.Equal(new Box(-130, -20, 320, 80), child.Rect.World);
        });

    /// <summary>
    /// Counts fixed steps only, of which a frame may run several or none.
    /// </summary>
    sealed class FixedCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;
    }

    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Records its hooks under its name in a list that several probes can share, so that the order
    /// between objects shows as well as the order within one.
    /// </summary>
    sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        /// <summary>
        /// Lower values start first. It does not affect the order of creating or enabling.
        /// </summary>
        protected internal override int StartOrder => order;

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
