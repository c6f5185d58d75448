using SkiaSharp;

namespace Sprillholm.Engine.Tests;

/// <summary>
/// A window leaves a frame undrawn when it would paint just the picture that it shows: after frames in which nothing
/// drawn changed, and never in the frame after a change of any kind, nor while a motion, an animation or particles play.
/// </summary>
public class RepeatedFrameTests
{
    static readonly Colour Red = new(1, 0, 0),
        Blue = new(0, 0, 1);

    [Fact]
    public void AnUnchangedFrameRepeatsAndEachKindOfChangeDrawsAgain() =>
        Sandbox.Run(() =>
        {
            var label = new Label("Hello", 40).Sized(400, 60).At(0, -250);
            _ = label.Measure();
            TestArt.Write(("square", TestArt.Square), ("dot", TestArt.Dot));
            var camera = new Camera { Background = Colour.Black }.Spawn();
            var square = new SpriteRenderer("square") { Tint = Red }
                .At(-3, 0)
                .Spawn();
            var line = new Line
            {
                Points = { new(-2, -2), new(2, -2) },
                Width = 0.2f,
                Tint = Blue,
            }.Spawn();
            var sparks = new Particles("square") { Burst = 5, Life = (0.3f, 0.3f) }
                .At(3, 0)
                .Spawn();
            var pulse = 0f;
            var animator = new Animator(
                new AnimationState("rest"),
                new AnimationState("pulse", 0.3f, t => square.Tint = Red.WithAlpha(1 - t / 2)) { Next = "rest" }
            ).On("pulse", "pulse");
            square.Object.Add(animator);
            var masked = new Panel(Blue).Sized(200, 200).At(50, 50);
            var mask = new Mask().Sized(150, 150).At(-400, 150).Containing(masked);
            var fade = new CanvasGroup().At(400, 150).Containing(new Panel(Red).Sized(150, 150));
            new Canvas(CanvasSpace.Camera).Containing(label, mask, fade).Spawn();

            using var screen = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            using var rehearsal = new SKNoDrawCanvas(Screen.Width, Screen.Height);
            var repeated = false;
            // As the window draws: only a frame that would paint something else.
            Headless.PlayFrame = seconds =>
                App.Step(
                    seconds,
                    () =>
                    {
                        repeated = Renderer.Repeats(rehearsal);
                        if (!repeated)
                            Renderer.Draw(screen.Canvas);
                    }
                );

            // What each change does, and how long what it sets off takes to come to rest.
            (string Change, Action Make, double Playing)[] changes =
            [
                ("move", () => square.Object.Position += new Vector2(0.4f, 0.2f), 0),
                ("recolour", () => square.Tint = Blue, 0),
                ("change picture", () => square.Sprite = "dot", 0),
                ("resize", () => square.Size = new(2, 1), 0),
                ("give a material", () => square.Material = new Material { Wash = Red.WithAlpha(0.5f) }, 0),
                ("move a point of a line", () => line.Points[1] = new(3, -1), 0),
                ("change the text", () => label.Text = "Hello there", 0),
                ("recolour the text", () => label.Tint = Red, 0),
                ("pan the camera", () => camera.Object.Position += new Vector2(0.5f, 0), 0),
                ("zoom the camera", () => camera.HalfHeight *= 0.8f, 0),
                ("change the background", () => camera.Background = Blue, 0),
                ("move what a mask holds", () => masked.Object.LocalPosition += new Vector2(-30, 0), 0),
                ("move a mask", () => mask.Object.LocalPosition += new Vector2(20, 0), 0),
                ("round a mask", () => mask.Radius = 30, 0),
                ("fade a group", () => fade.Alpha = 0.5f, 0),
                ("hide", () => fade.Object.Active = false, 0),
                ("move over a while", () => square.MoveTo(new(-2, 1), 0.3f), 0.3),
                ("play an animation", () => animator.Fire("pulse"), 0.3),
                ("burst particles", () => sparks.Play(), 0.3),
                ("a frame with nothing changed", () => pulse++, 0),
            ];
            // A new picture is drawn from a texture of its own, then from an atlas page, then from the page's copy.
            Headless.WaitUntil(() => repeated, 5, () => "an unchanged frame is still drawn again");
            foreach (var (change, make, playing) in changes)
            {
                make();
                Headless.Step();
                Assert.True(
                    !repeated || change == "a frame with nothing changed",
                    $"The frame after \"{change}\" repeats the last picture."
                );
                for (var frame = 0; frame < playing * 60 - 2; frame++)
                {
                    Headless.Step();
                    Assert.False(repeated, $"A frame while \"{change}\" plays repeats the last picture.");
                }
                // Rest includes the atlas settling, which a picture that the change brought can set off at any frame:
                // it moves from its own texture onto a page, and later onto the page's copy, each move painting from
                // another image. What is asked is that the frames come to rest again, not at which frame.
                Headless.WaitUntil(
                    () => repeated,
                    5,
                    () => $"after \"{change}\" the frames have not come to rest on one picture"
                );
            }
        });
}
