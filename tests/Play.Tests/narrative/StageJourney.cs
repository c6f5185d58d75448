/*
 * Plays a narrative scene in a running game and checks the dialogue, the camera, the waits that
 * take a scene's place, and the activity cheats. Each test gets its game from OnStage, which
 * enters the rehearsal scene only once the game has settled. Drag, Scene and Cast read the game's
 * current state at each use, so they follow a change of scene; the tests read them inside game.Run
 * or game.Ask.
 */
using Quorvath.Cameras.Drag;
using static Sprillholm.NSceneController.RuntimeData;

namespace Sprillholm.Play.Tests;

public class StageJourney
{
    static CameraDrag Drag => Tarvel.CameraDrag!;
    static NSceneController Scene => NSceneManager.CurrentScene!;
    /// <summary>
    /// Sorted, so that an assertion such as "3001 3002" does not depend on the order in which the
    /// activities were generated.
    /// </summary>
    static string Cast => string.Join(' ', Scene.GeneratedActivities.Select(activity => activity.id).Order());

    [Fact]
    public void ATapThroughTheDragSurfaceStartsAPlayThatEndsInTheNextScene()
    {
        using var game = OnStage();
        game.Run(() => Rehearsal.Click(Rehearsal.Host));
        game.WaitFor("SpeechBox/Next");
        Assert.Equal("Lumik", game.TextOf("Speaker"));
        game.Click("Continue");
        game.WaitFor("text:convincing bush");
        game.WaitFor("SpeechBox/Next");
        game.Run(() =>
        {
            var norbo = (NActorActivityController)Scene.GetGeneratedActivityControllerById(Rehearsal.Norbo)!;
            Assert.Equal(
                ("Cheer", "Fond", -1),
                (norbo.characterAnimator!.State, norbo.overlayAnimators[0].State, norbo.Object.Scale.X)
            );
            var body = HitTest
                .Showing()
                .First(shown => shown.Drawable.Object.IsWithin(norbo.Object.FindBelow<SprillPuppet>()!.Object));
            // The actor must stand about three quarters across the screen: with this tolerance,
            // between 0.72 and 0.78 of its width.
            Assert.Equal(0.75, body.Area.Centre.X / Screen.Width, 0.03);
            Assert.Equal(Theme.Coral, Scenes.Find<TarvelSayDialog>()!.characterNameBackground!.Fill);
            // Dragging is off while the dialogue is up; the check after the change of scene
            // expects it back on.
            Assert.Equal(DragDirection.None, Drag.DraggableDirection);
        });
        game.Listen();
        game.Wait(2);
        game.Run(() =>
        {
            Assert.Equal(("3001 3002", Rehearsal.Wood, 4), (Cast, NSceneManager.LastLoadedSceneId, Drag.Position.X));
            // Inactive objects count too, so a remnant of the old scene fails this even if it is
            // only switched off.
            Assert.Single(Scenes.All<NSceneController>(includeInactive: true));
            Assert.Single(Scenes.All<NSceneRootObject>(includeInactive: true));
            Assert.Equal(DragDirection.All, Drag.DraggableDirection);
        });
    }

    [Fact]
    public void TheCameraFollowsADragCoastsKeepsItsBoundsAndComesBackFromAFocus()
    {
        using var game = OnStage();
        game.Run(() =>
        {
            // The drag begins on the host, and must not count as a tap.
            Player.Press("640,300");
            Player.MoveTo(new(440, 400), 0.2);
            var released = Drag.Position;
            // The finger moved both ways, but Y must stay at exactly 1: this drag shifts the
            // camera sideways only.
            Assert.Equal((2, 1), (MathF.Round(released.X), released.Y));
            Player.Release();
            Headless.Wait(2);
            // After the release the camera must coast at least one unit further, which is why its
            // position was read before letting go.
            Assert.InRange(Drag.Position.X, released.X + 1, 7);
            Assert.False(TarvelSayDialog.IsAnyActive);

            Player.Drag("1200,500", "50,500");
            Headless.Wait(2);
            // The drag is far longer than the room left, so the bound stops it: at depth 10 the
            // view's right edge rests at 14.
            Assert.Equal(14, Camera.Main.ViewAt(10).Max.X, 0.01);

            var (before, host, finished) = (Drag.Position, Scene.FocusedActivity!, 0);
            (host.Data.focusSettings.fov, host.Data.focusSettings.positionOffset) = (20, new(1, 5));
            Drag.FocusSmoothly(host, onFinish: () => finished++);
            Headless.Wait(1);
            Assert.Equal((new Vector2(1, 1), 20, 1), (Drag.Position, Drag.FOV, finished));
            Drag.ResetToStateBeforeFocusSmoothly();
            Headless.Wait(1);
            Assert.Equal((before, 40), (Drag.Position, Drag.FOV));

            // This focus is cut short by Initialize, so the view is back at 40 and the count stays
            // at the 1 from the first focus: an interrupted focus does not call onFinish.
            Drag.FocusSmoothly(host, onFinish: () => finished++);
            Drag.Initialize(Drag.Settings);
            Headless.Wait(1);
            Assert.Equal((false, 40, 1), (Drag.Moving, Drag.FOV, finished));

            var target = new Vector3(3, -2, 0);
            var ahead = Vector3.Transform(
                Vector3.UnitZ,
                Drag.ComputeLookRotation(target, FocusAxis.Everything, default)
            );
            // Both are unit vectors, so a distance near zero means that the camera looks straight
            // at the target.
            Assert.Equal(0, Vector3.Distance(ahead, Vector3.Normalize(target - Drag.Object.Place)), 0.001);
        });
    }

    [Fact]
    public void AWaitTakesThePlaceOfEverySceneUntilItIsBothEndedAndOver()
    {
        using var game = OnStage();
        game.Run(() => Rehearsal.Play("== Wait\nCallWaitActivity 3002 2:00:00"));
        game.Wait(2);
        game.Run(() =>
        {
            OverwrittenWaitActivity.EndOverwrite();
            NSceneManager.ChangeToSceneWithoutTransition(Rehearsal.Orchard);
            // The overwrite has ended but its two hours have not passed, so even a change of scene
            // still shows the wait's cast.
            Assert.Equal(("3002", DragDirection.None), (Cast, Drag.DraggableDirection));
            // The host variable starts as true, so the False below can only come from the check
            // having written it.
            var asked = Rehearsal.Play(
                "bool bench\nbool host = true\n== Ask\nCheckActivityInScene 3002 $bench\nCheckIfExistActivity 3001 $host"
            );
            Assert.Equal("True False", string.Join(' ', asked.Variables));
            Assert.False(NGameManager.Instance!.CheckForSceneReload());
        });
        game.MoveClock(TimeSpan.FromHours(2));
        Assert.True(game.Ask(() => NGameManager.Instance!.CheckForSceneReload()));
        game.Wait(2);
        Assert.Equal("3001", game.Ask(() => Cast));
    }

    [Fact]
    public void TheActivityCheatsSteerTheSceneThatIsUp()
    {
        using var game = OnStage();
        game.Run(() =>
        {
            var bench = NActivityDatabase.GetActivityById(Rehearsal.Bench)!;
            Assert.False(ActivityStage.TryAdd(bench));
            ActivityStage.ReloadWith(bench);
            Headless.Wait(2);
            var first = Scene.FocusedActivity!;
            Assert.True(ActivityStage.TryAdd(first.Data));
            Headless.Wait(2);
            // The controller held in first is gone although its data is still in the cast: adding
            // an activity builds the controllers anew.
            Assert.Equal((bench, false, "3001 3002"), (first.Data, first.Exists(), Cast));
        });
    }

    static GameDriver OnStage()
    {
        var game = GameDriver.Settled(prepare: Rehearsal.Prepare);
        game.Run(Rehearsal.Enter);
        return game;
    }
}
