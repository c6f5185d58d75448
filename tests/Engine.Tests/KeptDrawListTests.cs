namespace Sprillholm.Engine.Tests;

/// <summary>
/// The draw list is kept from frame to frame. After each kind of change, the picture and the pointer hits that it gives
/// must be those of a list built afresh.
/// </summary>
public class KeptDrawListTests
{
    static readonly Colour Red = new(1, 0, 0),
        Blue = new(0, 0, 1),
        Green = new(0, 1, 0),
        Yellow = new(1, 1, 0);

    [Fact]
    public void AKeptListDrawsAndHitsAsAListBuiltAfresh() =>
        Sandbox.Run(() =>
        {
            var view = new Camera { Background = Colour.Black }.Spawn();
            TestArt.Write(
                ("square", TestArt.Square),
                (
                    "wide",
                    """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 100"><rect width="400" height="100" fill="#fff"/></svg>"""
                ),
                // Hung by its left edge, so that a flip swings it across its object.
                (
                    "flag",
                    """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-pivot="0 0.5"><rect width="100" height="100" fill="#fff"/></svg>"""
                ),
                ("dot", TestArt.Dot)
            );
            // In the world: two overlapping squares of one order, a group of two, and a sprite that changes picture.
            var (red, blue) = (Square(Red).At(-3, 0).Spawn(), Square(Blue).At(-2.5f, 0.3f).Spawn());
            var group = new SortingGroup()
                .At(2, 0)
                .Containing(Square(Green), Square(Yellow, order: -1).At(0.4f, 0.4f))
                .Spawn();
            var walker = Square(Colour.White).At(0, -3).Spawn();
            // Just out of view, where the last frame passed them by: each change below brings one into view.
            var (widened, swapped, carried) = (
                Square(Green).At(-10.2f, 2).Spawn(),
                Square(Yellow).At(-10.2f, -2).Spawn(),
                Square(Blue).At(1, 0)
            );
            var flag = new SpriteRenderer("flag") { Tint = Red }
                .At(9.2f, 2)
                .Spawn();
            var carrier = new SceneObject("Carrier").At(9.5f, -2).Containing(carried).Spawn();
            // The interface: a mask over a sprite and a button that overflow it, a fading group, a button that greys,
            // and two overlapping panels.
            var inMask = new Button().With(new Panel(Green)).Sized(200, 80).At(0, -120);
            var mask = new Mask()
                .With(new Panel(Blue))
                .Sized(300, 300)
                .At(-500, 200)
                .Containing(new SortingGroup().Scaled(100).Containing(Square(Red).At(1.2f, 1.2f)), inMask);
            var fade = new CanvasGroup().At(500, 200).Containing(new Button().With(new Panel(Red)).Sized(200, 200));
            var greying = new Button().With(new Panel(Yellow)).Sized(200, 100).At(0, 300);
            var (under, over) = (
                new Button().With(new Panel(Blue)).Sized(200, 200).At(400, -300),
                new Button().With(new Panel(Green)).Sized(200, 200).At(500, -350)
            );
            var canvas = new Canvas(CanvasSpace.Camera)
                .Containing(new Widget().Stretched().Containing(mask), fade, greying, under, over)
                .Spawn();
            var flash = new Material { Wash = Colour.White.WithAlpha(0.3f) };
            var added = Square(Yellow).At(-1, 2);

            // These keep the list as it is.
            (string Change, Action Make)[] keeping =
            [
                ("nothing", () => { }),
                ("move", () => red.Object.Position += new Vector2(0.4f, 0.2f)),
                ("recolour", () => blue.Tint = Green),
                ("animation frame", () => walker.Sprite = "dot"),
                ("widen a sprite into view", () => widened.Size = new(4, 1)),
                ("give a sprite a wider picture", () => swapped.Sprite = "wide"),
                ("flip a sprite into view", () => flag.FlipX = true),
                ("move a sprite's parent into view", () => carrier.Position += new Vector2(-2, 0)),
                // The canvas covers the camera's view and moves with it, its mask too, which stays where it is on it.
                ("pan the camera", () => view.Object.Position += new Vector2(0.7f, -0.3f)),
                ("zoom the camera", () => view.HalfHeight = 4),
            ];
            (string Change, Action Make)[] changes =
            [
                .. keeping,
                ("add", () => added.Spawn()),
                ("re-order a drawable", () => red.Order = 1),
                ("depth", () => blue.Object.Depth = -1),
                ("re-parent", () => blue.Object.MoveUnder(group.Object)),
                ("re-order a group", () => group.Order = 2),
                ("move a group to another layer", () => group.SortingLayer = new(SortingLayer.Ui.Rank + 1)),
                ("tint a group", () => group.Tint = Blue),
                ("give a group a material", () => group.Material = flash),
                ("wash that material more", () => flash.Wash = Colour.White.WithAlpha(0.7f)),
                ("give that material a threshold", () => flash.Threshold = 0.6f),
                ("hide", () => group.Object.Active = false),
                ("show", () => group.Object.Active = true),
                ("move a drawable to the interface's layer", () => walker.SortingLayer = SortingLayer.Ui),
                ("keep a root across scenes", () => walker.Object.KeepAcrossScenes()),
                ("re-order the canvas", () => canvas.Order = 3),
                ("switch a drawable off", () => walker.Enabled = false),
                ("remove", () => red.Object.Destroy()),
                ("re-order siblings", () => under.Object.BringToFront()),
                ("move a mask", () => mask.Object.LocalPosition += new Vector2(60, -40)),
                ("move a mask's parent", () => mask.Object.Parent!.LocalPosition += new Vector2(-30, 50)),
                ("resize a mask", () => mask.Object.Rect.Size = new(200, 400)),
                ("round a mask", () => mask.Radius = 60),
                ("switch a mask off", () => mask.Enabled = false),
                ("fade a canvas group", () => fade.Alpha = 0.4f),
                ("let the pointer through a group", () => fade.TakesPointer = false),
                ("grey a control", () => greying.Interactable = false),
                ("stop a control greying", () => greying.GreysWhenOff = false),
                ("move the canvas below the world", () => canvas.SortingLayer = new(SortingLayer.Default.Rank - 1)),
            ];
            Renderer.Capture();
            foreach (var (change, make) in changes)
            {
                make();
                Headless.Step();
                Assert.True(
                    DrawList.Shown.IsUpToDate == keeping.Contains((change, make)),
                    $"After \"{change}\" the list is {(DrawList.Shown.IsUpToDate ? "" : "not ")}up to date."
                );
                var (kept, keptHits) = (Renderer.Capture(), Hits());
                var keptEntries = DrawList.Shown.Entries.ToArray();
                var fresh = new DrawList();
                fresh.Rebuild();
                DrawList.MarkStale();
                var (rebuilt, rebuiltHits) = (Renderer.Capture(), Hits());
                Assert.True(fresh.Entries.SequenceEqual(keptEntries), $"The list after \"{change}\" is not afresh.");
                Assert.True(Alike(rebuilt, kept), $"The picture after \"{change}\" is not afresh.");
                Assert.True(rebuiltHits.SequenceEqual(keptHits), $"The hits after \"{change}\" are not afresh.");
            }
        });

    // Every 20 pixels across the screen.
    static SceneObject?[] Hits() =>
        [.. Enumerable.Range(0, 64 * 36).Select(i => HitTest.Top(new Vector2(i % 64 * 20 + 10, i / 64 * 20 + 10)))];

    // Drawn at another place in the atlas, an edge pixel may round the other way.
    static bool Alike(Sprite one, Sprite other)
    {
        using var a = one.Pixels!.PeekPixels();
        using var b = other.Pixels!.PeekPixels();
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        if (left.Length != right.Length)
            return false;
        for (var i = 0; i < left.Length; i++)
            if (Math.Abs(left[i] - right[i]) > 1)
                return false;
        return true;
    }

    static SpriteRenderer Square(Colour tint, int order = 0) => new("square") { Tint = tint, Order = order };
}
