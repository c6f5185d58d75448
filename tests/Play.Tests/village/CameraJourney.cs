namespace Sprillholm.Play.Tests;

public class CameraJourney
{
    static CameraController Controller => VillageSceneManagers.CameraController;

    [Fact]
    public void TheWorldFollowsADragGlidesAndStopsAtTheBounds()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            Furnishing.LookAt(0, 3);
            Vector2 from = new(900, 600),
                to = new(500, 600);
            var held = Camera.Main.ScreenToWorld(from);
            var (hills, camera) = (Scenes.FindNamed("Midground")!.Position.X, Camera.Main.Object.Position.X);
            Player.Press(from);
            Player.MoveTo(to);
            Assert.Equal(held.X, Camera.Main.ScreenToWorld(to).X, 0.5f);
            // The near hills keep up with less than half of the view, as they should at their distance.
            var followed =
                (Scenes.FindNamed("Midground")!.Position.X - hills) / (Camera.Main.Object.Position.X - camera);
            Assert.InRange(followed, 0.3f, 0.5f);
            Player.Release();
            var released = Camera.Main.Object.Position.X;
            Headless.Wait(1);
            Assert.True(Camera.Main.Object.Position.X > released + 0.3f);

            for (var i = 0; i < 3; i++)
                Player.Drag("1000,600", "100,600");
            Assert.Equal(25, Camera.Main.View.Max.X, 0.01f);
        });
    }

    [Fact]
    public void TheWheelZoomsAboutTheCursorUnlessAFocusHasLockedIt()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            Furnishing.LookAt(0, 3);
            var under = Camera.Main.ScreenToWorld(new(900, 500));
            Player.Scroll("900,500", 30);
            Assert.Equal(1.68f, Camera.Main.HalfHeight);
            Assert.True(Vector2.Distance(under, Camera.Main.ScreenToWorld(new(900, 500))) < 0.01f);

            // A focus that overtakes a reset keeps its lock, and may look beyond the bounds.
            Controller.ResetFocus();
            Controller.FocusTarget(new(40, 0), true, CameraController.CameraTarget.NormalView);
            Headless.Wait(1.1);
            Player.Scroll("900,500", 3);
            Assert.Equal((40, 5), (Camera.Main.Object.Position.X, Camera.Main.HalfHeight));

            Controller.ResetFocus();
            Headless.Wait(0.4);
            Assert.Equal(25, Camera.Main.View.Max.X, 0.01f);
        });
    }
}
