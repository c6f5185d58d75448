/*
 * Checks small helpers that share nothing but their simplicity: respelling names, choosing free
 * asset names, singletons, wire shapes and a button's enlarged click area. The shape tests collect
 * lines from the LineDrawn events and check where they end, and the scene tests step frames so
 * that spawning, destruction and input take effect.
 */
using Vorn_Framework.Wireframes;

namespace Sprillholm.Game.Tests;

public class HelperTests
{
    [Fact]
    public void NamesAreRespelt()
    {
        Assert.Equal("Big Red Dog", "BigRedDog".SplitByCapital());
        // A digit becomes a word of its own, but a single leading letter is not split off.
        Assert.Equal(["Stage 2 Boss", "XPos"], new[] { "stage2Boss", "xPos" }.Select(name => name.ToTitleCase()));
        Assert.Equal("stage  1 2", "stage12".ToTitleLowerCase());
        // Each word takes away just one space before it, so the second of two stays.
        Assert.Equal("BigRed Dog", "big red  dog".ToPascalCase());
    }

    [Theory]
    [InlineData("Chair", "Chair (1),Chair", "Chair (2)")]
    [InlineData("Chair", "Chairs,Chair (99999999999)", "Chair")]
    [InlineData("Chair", "Big Chair (5)", "Chair (6)")]
    [InlineData("Set (3)", "Set (3)", "Set (3) (1)")]
    [InlineData(" ", "Unnamed", "Unnamed")]
    public void ANewAssetGetsAFreeName(string wanted, string existing, string given)
    {
        var request = new AssetCreationArgs(wanted);
        request.ValidateName(existing.Split(','));
        Assert.Equal(given, request.Name);
    }

    [Fact]
    public void ASingletonKeepsTheFirstAndReplacesADestroyedOne() =>
        Sandbox.Run(() =>
        {
            // None has been spawned yet, so asking for the instance creates it.
            var first = Lighthouse.Instance;
            var second = new Lighthouse().Spawn();
            Headless.Step();
            Assert.Equal((true, false), (first.Exists(), second.Exists()));

            first.Object.Destroy();
            Headless.Step();
            Assert.True(Lighthouse.Instance.IsLive);
        });

    [Fact]
    public void WireShapesLieWhereTheyShould() =>
        Sandbox.Run(() =>
        {
            List<DebugLine> lines = [];
            AdvancedDebug.LineDrawn += lines.Add;
            AdvancedGizmos.LineDrawn += lines.Add;

            AdvancedDebug.Cone(Vector3.Zero, new(0, 2, 0), Colour.Clear);
            // Height equals distance from the axis, which is a cone of 45 degrees.
            Assert.All(lines, line => Assert.Equal(line.To.Y, new Vector2(line.To.X, line.To.Z).Length(), 1e-4));
            Assert.Equal(
                (4, 180),
                (lines.Count(line => line.Colour == Colour.Clear), lines.Count(line => line.Colour == Colour.White))
            );

            lines.Clear();
            // The ends are 1 apart, less than the diameter of 2, so both caps must share one
            // centre; the circle is given a zero direction and must still come out with radius 1.
            AdvancedGizmos.Capsule(new(-0.5f, 0, 0), new(0.5f, 0, 0));
            AdvancedGizmos.Circle(Vector3.Zero, Vector3.Zero);
            Assert.Equal(180 + 4 + 200 + 90, lines.Count);
            Assert.All(lines, line => Assert.Equal(1, line.To.Length(), 1e-4));

            // A colour next to nothing counts as none, and one a little stronger as given.
            foreach (var (faint, drawn) in new[] { (5e-6f, Colour.White), (2e-5f, new Colour(2e-5f, 0, 0, 0)) })
            {
                lines.Clear();
                AdvancedDebug.Point(Vector3.Zero, new Colour(faint, 0, 0, 0));
                Assert.Equal([drawn, drawn, drawn], lines.ConvertAll(line => line.Colour));
            }

            lines.Clear();
            AdvancedDebug.Bounds(new(Vector3.Zero, new(1, 2, 3)));
            // The second argument is half the size, so the edges are 2, 4 and 6 long, four of
            // each. Distinct drops edges drawn twice.
            Assert.Equal(4 * (2 + 4 + 6), lines.Distinct().Sum(line => Vector3.Distance(line.From, line.To)));
        });

    [Fact]
    public void AResizedButtonTakesClicksJustOutsideItself() =>
        Sandbox.Run(() =>
        {
            var clicks = 0;
            var button = new Button(() => clicks++).Sized(200, 200).With(new ButtonResizer());
            new Canvas(CanvasSpace.Overlay).Containing(button).Spawn();
            Headless.Step();
            // The button reaches 100 from its centre. The press at 140 counts, and the one at 190
            // must leave the count at 1.
            foreach (var x in new[] { 140, 190 })
            {
                var point = button.Object.LocalToWorld(new(x, 0));
                InputPort.Press(point);
                InputPort.Release(point);
                Headless.Wait(0.5);
                Assert.Equal(1, clicks);
            }
        });

    sealed class Lighthouse : Singleton<Lighthouse>;
}
