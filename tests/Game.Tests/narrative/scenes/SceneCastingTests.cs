/*
 * Checks which activities a scene load puts on stage, and in what order, when chance, force,
 * exclusions, required characters and scene objects bear on the choice. A test boots the game with
 * Start, describes activities with Add and loads the scene with Visit, which returns the ids the
 * new scene generated. Start has to come first, since it empties the test scene and registers the
 * controller template that Add refers to.
 */
namespace Sprillholm.Game.Tests;

public class SceneCastingTests
{
    static NSceneController Scene => NSceneManager.CurrentScene!;
    static List<int> Cast => Scene.GeneratedActivities.ConvertAll(activity => activity.id);

    [Fact]
    public void AStreamReplaysItsDrawsUntilItsTimeIsUpOrTheClockGoesBack() =>
        Sandbox.Run(() =>
        {
            Start();
            bool Renews() =>
                new TarvelRandom.Block("Trial", TimeSpan.FromHours(1), out var renewed) is not null && renewed;
            Assert.True(Renews());
            var first = new TarvelRandom.Block("Trial", TimeSpan.FromHours(1), out _);
            int[] drawn = [first.Next(), first.Next(), first.Next()];
            var again = new TarvelRandom.Block("Trial", TimeSpan.FromHours(1), out _);
            // Skipping two steps makes the next draw the third, so it equals drawn[2] and LastStep
            // reads 3. The distinct count rules out a match between constant draws.
            again.SetSeedStep(2);
            Assert.Equal((drawn[2], 3, 3), (again.Next(), again.LastStep, drawn.Distinct().Count()));

            // The moves add up: 59 minutes is within the hour, 2 more make 61 and renew the
            // stream, and 5 back put the clock before the renewed stream began.
            foreach (var (minutes, renews) in new[] { (59, false), (2, true), (-5, true) })
            {
                Headless.MoveClock(TimeSpan.FromMinutes(minutes));
                Assert.Equal(renews, Renews());
            }
        });

    [Fact]
    public void AReturnWithinTheHourShowsTheSameCastAndANewHourForgetsWhatWasForced() =>
        Sandbox.Run(() =>
        {
            Start();
            // Tuple targets are evaluated left to right, so Add has run by the time activities[i]
            // is read, and index i is the activity just added.
            for (var i = 0; i < 24; i++)
                (Add().exclusions.alwaysShow, TestScene.Village.activities[i].exclusions.showProbability) = (false, 50);
            var forced = Add();
            forced.exclusions.timeInterval = new();
            var first = Visit(forced.id);
            Assert.Equal(forced.id, first[0]);
            // The forced activity plus 3 to 21 of the 24 that show at 50 percent; the bounds are
            // wide so that chance does not fail the test.
            Assert.InRange(first.Count, 4, 22);
            Assert.Equal(first, Visit());

            Headless.MoveClock(NSceneController.RuntimeData.LeftTimeForGeneration);
            Assert.Equal(0, NTimeManager.CurrentTime.Minute);
            var later = Visit();
            Assert.DoesNotContain(forced.id, later);
            Assert.NotEqual(first.Skip(1), later);
        });

    [Fact]
    public void ForcedActivitiesWinEveryClashAndComeOnce() =>
        Sandbox.Run(() =>
        {
            Start();
            var (prop, alone, together, linked, jealous) = (Add(), Add("A"), Add("AB"), Add(), Add());
            linked.exclusions.timeInterval = new();
            alone.exclusions.overwrittenActivities = [linked];
            jealous.exclusions.excludedActivities = [prop];
            // Forcing prop and together beats jealous, which excludes prop, and alone, which also
            // needs A. With alone out, nothing brings in linked.
            Assert.Equal([prop.id, together.id], Visit(prop.id, together.id));
        });

    [Fact]
    public void AnActivityThatJoinsWithoutAReloadDisplacesOnlyItsRivalAndIsThereOnReturn() =>
        Sandbox.Run(() =>
        {
            Start();
            var (prop, sitting, standing) = (Add(), Add("A"), Add("A"));
            standing.exclusions.timeInterval = new();
            Assert.Contains(sitting.id, Visit());
            var kept = Scene.GetGeneratedActivityControllerById(prop.id);
            Scene.LoadAcitivitiesWithoutTransition([standing.id]);
            Assert.Equal([prop.id, standing.id], Cast);
            Assert.Same(kept, Scene.GeneratedActivityControllers[0]);
            // The activity that joined now counts as forced, so it leads the list, whereas joining
            // the live scene had put it last.
            Assert.Equal([standing.id, prop.id], Visit());
        });

    [Fact]
    public void ARequiredCharacterWhoLostItsPlaceComesBackAsABackup() =>
        Sandbox.Run(() =>
        {
            Start();
            var (prop, rare) = (Add(), Add("A"));
            prop.exclusions.excludedActivities = [rare];
            Assert.Equal([prop.id], Visit());
            TestScene.Village.exclusions.vipCharacters = ["A"];
            // rare returns despite prop's exclusion, because vipCharacters now demands A, and it
            // is placed after prop.
            Assert.Equal([prop.id, rare.id], Visit());
        });

    [Fact]
    public void ASceneObjectSteersItsOwnLoadAndNotTheNext() =>
        Sandbox.Run(() =>
        {
            Start();
            var (first, second) = (Add(), Add());
            Templates.Register("Trial/Usher", () => new Usher(second.id));
            TestScene.Village.sceneObjects = ["Trial/Usher"];
            Assert.Equal([second.id], Visit());
            TestScene.Village.sceneObjects = [];
            NSceneManager.ReloadCurrentSceneWithoutTransition([first.id]);
            // Without the usher both activities qualify again, and only the id given to the reload
            // is recorded as forced.
            Assert.Equal([first.id, second.id], Cast);
            Assert.Equal([first.id], TestScene.Village.runtimeData.OverwrittenActivities);
        });

    static void Start()
    {
        Bootstrapper.Execute();
        Headless.Step(2);
        TestScene.Empty();
        Templates.Register("Trial/Figure", () => new NActivityController());
    }

    static NActivityData Add(string cast = "")
    {
        var activity = TestScene.Add(cast);
        activity.controllerTemplatePath = "Trial/Figure";
        return activity;
    }

    static List<int> Visit(params List<int> forced)
    {
        NSceneManager.CurrentScene?.Unload();
        Headless.Step();
        NSceneManager.ChangeToSceneWithoutTransition(1, forced);
        return Cast;
    }

    sealed class Usher(int guest) : NSceneObject
    {
        public override List<int> OnSceneLoadStart(List<int>? overwrittenActivities) => [guest];

        public override bool OnlyLoadOverwrittenActivities() => true;
    }
}
