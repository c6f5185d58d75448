/*
 * Drives the camera by drag, wheel, focus and window size, and checks where the view ends up.
 * Outside a locking focus the view must stay within the controller's bounds, and at rest neither
 * the roof window nor anything marked KeptClearOfHud may lie under the HUD buttons checked. The
 * HUD tests work backwards from a button's place on screen to the camera position that would put a
 * thing under it, ask for that with ResetFocus, and compare boxes once the camera has settled.
 */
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
            // The world point under the pointer at the press must still be under it 400 pixels
            // further left, to within half a unit, so the camera has to move right.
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
            // No input comes during the second that follows, so any movement in it is the glide.
            var released = Camera.Main.Object.Position.X;
            Headless.Wait(1);
            Assert.True(Camera.Main.Object.Position.X > released + 0.3f);

            for (var i = 0; i < 3; i++)
                Player.Drag("1000,600", "100,600");
            // It is the view's right edge, not its centre, that stops at the bound of 25.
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
            // Thirty notches land exactly on a half height of 1.68, and the world point under the
            // cursor has not shifted.
            Assert.Equal(1.68f, Camera.Main.HalfHeight);
            Assert.True(Vector2.Distance(under, Camera.Main.ScreenToWorld(new(900, 500))) < 0.01f);

            // A focus that overtakes a reset keeps its lock, and may look beyond the bounds.
            Controller.ResetFocus();
            // No wait separates this from the reset, so the reset has had no time to finish. The
            // centre of 40 lies well past the right bound of 25, and the three notches that follow
            // must leave the half height at 5.
            Controller.FocusTarget(new(40, 0), true, CameraController.CameraTarget.NormalView);
            Headless.Wait(1.1);
            Player.Scroll("900,500", 3);
            Assert.Equal((40, 5), (Camera.Main.Object.Position.X, Camera.Main.HalfHeight));

            Controller.ResetFocus();
            Headless.Wait(0.4);
            Assert.Equal(25, Camera.Main.View.Max.X, 0.01f);
        });
    }

    [Fact]
    public void AfterTheWindowChangesShapeTheViewIsStillInsideTheBounds()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // Reads the bounds at the time of the call and leaves 0.01 for rounding at each of the
            // four edges.
            void AssertInside(string when)
            {
                var view = Camera.Main.View;
                var inside =
                    view.Min.X >= Controller.boundMinX - 0.01f
                    && view.Max.X <= Controller.boundMaxX + 0.01f
                    && view.Min.Y >= Controller.boundMinY - 0.01f
                    && view.Max.Y <= Controller.boundMaxY + 0.01f;
                Assert.True(inside, $"{when} at {Screen.Size}: the view {view} leaves the bounds");
            }

            // The narrowest and the widest shapes that the game draws, then the usual one, zoomed out and in.
            Int2[] shapes = [new(960, 720), new(1440, 600), new(1280, 720)];
            // With the usual shape last in the list, the second scroll at 640,360 lands on the
            // centre of the window again.
            foreach (var notches in new[] { -30f, 30f })
            {
                Player.Scroll("640,360", notches);
                foreach (var shape in shapes)
                {
                    Screen.RequestSize(shape);
                    Headless.Wait(0.1);
                    AssertInside($"zoomed {(notches < 0 ? "out" : "in")}");
                }
            }

            // A locking focus may look past the bounds; the view comes back inside them once it ends.
            Controller.FocusTarget(new(40, 30), true, CameraController.CameraTarget.VillageExpansion);
            Headless.Wait(1.1);
            // The window changes once under the lock and once after it, so limits kept from the
            // shape held during the focus would show up here.
            Screen.RequestSize(shapes[0]);
            Headless.Wait(0.1);
            Controller.ResetFocus();
            Headless.Wait(0.4);
            Screen.RequestSize(shapes[1]);
            Headless.Wait(0.1);
            AssertInside("after a focus");
        });
    }

    /// <summary>
    /// A button counts only while Player.Sees it, so a renamed one drops out of the check until its
    /// name is changed here too.
    /// </summary>
    static readonly string[] HudButtons =
    [
        "ExpeditionButton",
        "QuestsButton",
        "NoticeboardButton",
        "BestiaryButton",
        "PetButton",
        "DressButton",
        "DecorationButton",
        "StoreButton",
        "MenuButton",
    ];

    /// <summary>
    /// Corner goes to corner, which holds as long as the camera neither turns nor mirrors the
    /// world.
    /// </summary>
    static Box OnScreen(Box world) => new(Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));

    /// <summary>
    /// Pairs the things that have an area with the buttons that are showing and gives one line per
    /// overlap, so an empty list is a pass and a failure names what collided.
    /// </summary>
    static List<string> HiddenUnderTheHud() =>
        [
            .. from thing in Scenes.All<KeptClearOfHud>()
            where thing.Area is not null
            from button in HudButtons
            where Player.Sees(button) && Player.AreaOf(button).Overlaps(OnScreen(thing.Area!.Value))
            select $"{thing.Object.Name} at {thing.Area!.Value.Centre} under {button}, {Screen.Size}",
        ];

    // With two floors the roof stands high: brought to rest with its window where the menu or the money would cover
    // it, the camera rests where they do not.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void TheRoofsWindowRestsClearOfTheTopOfTheHud(int width, int height)
    {
        using var game = GameDriver.Settled(new() { ScreenSize = new(width, height) });
        game.Run(() => VillageSceneManagers.Town.TutorialFirstHouse.Floors[1].UnlockFloor());
        // The roof is looked up only after this restart, so it belongs to the village loaded with
        // the extra floor.
        game.RestartIntoVillage();
        game.Run(() =>
        {
            var roof = VillageSceneManagers.Town.TutorialFirstHouse.Object.FindBelow<HouseRoofController>()!;
            Box Window() => HouseTemplate.AtticWindow.Transformed(roof.Object.ToWorld);
            var zoom = Controller.GetZoomValue(CameraController.CameraTarget.NormalView);
            // The size of the view in world units. At a zoom of 5 and 1280 by 720 it is about 17.8
            // by 10.
            var view = new Vector2(Screen.Aspect, 1) * 2 * zoom;
            string[] top = ["MenuButton", "CoinCounter", "GemCounter"];
            List<string> hidden = [];
            foreach (var button in top)
            {
                // The button's place as a fraction of the screen, measured from the middle. A
                // button centred at 1152,648 of 1280 by 720 gives 0.4,0.4; with a view of 17.8 by
                // 10, the camera must then stand 7.1 to the left of the window and 4 below it.
                var under = Player.AreaOf(button).Centre / Screen.Size - new Vector2(0.5f);
                Controller.ResetFocus(Window().Centre - under * view, zoom);
                Headless.Wait(0.5);
                // The window is checked against all three, as moving it off one could push it
                // under another.
                hidden.AddRange(
                    top.Where(over => Player.AreaOf(over).Overlaps(OnScreen(Window())))
                        .Select(over => $"the window under {over}, brought under {button}")
                );
            }
            Assert.Empty(hidden);
        });
    }

    // A winter morning: the snowmen stand at the front of the street, and the spools lie along it.
    [Fact]
    public void WhereverTheCameraComesToRestNoPickupOrSnowmanIsUnderAButton()
    {
        using var game = GameDriver.Settled(new RunSetup { Now = new(2026, 12, 30, 10, 0, 0, TimeSpan.Zero) });
        game.Wait(3);
        // The first look is at the place where the camera starts, before the test moves it.
        Assert.Empty(game.Ask(HiddenUnderTheHud));
        game.Run(() =>
        {
            var zoom = Controller.GetZoomValue(CameraController.CameraTarget.TutorialCharacter);
            List<string> hidden = [];
            foreach (var shape in new Int2[] { new(960, 720), new(1600, 1000), new(1280, 720), new(2520, 1080) })
            {
                Screen.RequestSize(shape);
                Headless.Wait(0.1);
                // Taken anew for each shape, after the resize has had time to go through, because
                // the view's width follows the aspect.
                var view = new Vector2(Screen.Aspect, 1) * 2 * zoom;
                var things = Scenes.All<KeptClearOfHud>().Where(thing => thing.Area is not null).ToList();
                // Brought to rest with each of them where a button would cover it.
                foreach (var thing in things)
                foreach (var button in new[] { "ExpeditionButton", "DecorationButton" })
                {
                    var under = Player.AreaOf(button).Centre / Screen.Size - new Vector2(0.5f);
                    Controller.ResetFocus(thing.Area!.Value.Centre - under * view, zoom);
                    Headless.Wait(0.5);
                    // All the buttons and things are compared at each stop, not just the pair the
                    // camera was aimed at.
                    hidden.AddRange(HiddenUnderTheHud());
                }
            }
            Assert.Empty(hidden);
        });
    }
}
