/*
 * Checks three layout helpers by their resulting numbers: the centred grid, the camera size for a
 * screen's aspect ratio and the dragger that snaps to pages. The grid and the dragger need a
 * spawned scene and a step before positions can be read, while the camera size is a plain
 * calculation and runs without a sandbox.
 */
using static Sprillholm.CenterGridLayoutGroup;

namespace Sprillholm.Game.Tests;

public class LayoutHelperTests
{
    /// <summary>
    /// Positions are measured from the centre, in cells of 100. Seven cells in three columns make
    /// rows of 3, 3 and 1, so the last cell sits alone at x 0, one row below the middle; from the
    /// lower right corner the rows build upwards and it ends above. Five cells filled vertically
    /// make columns of 2, 2 and 1. Zero columns count as one.
    /// </summary>
    [Theory]
    [InlineData(7, 3, Corner.UpperLeft, Axis.Horizontal, 0, -100)]
    [InlineData(6, 3, Corner.UpperLeft, Axis.Horizontal, 100, -50)]
    [InlineData(7, 3, Corner.LowerRight, Axis.Horizontal, 0, 100)]
    [InlineData(5, 3, Corner.UpperLeft, Axis.Vertical, 100, 0)]
    [InlineData(2, 0, Corner.UpperLeft, Axis.Horizontal, 0, -50)]
    public void ACentredGridAlignsItsLastLineByItself(
        int cells,
        int columns,
        Corner corner,
        Axis axis,
        float x,
        float y
    ) =>
        Sandbox.Run(() =>
        {
            var grid = new CenterGridLayoutGroup
            {
                constraint = Constraint.FixedColumnCount,
                constraintCount = columns,
                startCorner = corner,
                startAxis = axis,
            };
            grid.Sized(600, 600).Containing(Enumerable.Range(0, cells).Select(_ => new SceneObject("Cell"))).Spawn();
            Headless.Step();
            Assert.Equal(new Vector2(x, y), grid.Object.Children[^1].LocalPosition);
        });

    /// <summary>
    /// The size falls from 5.5 at 4:3 to 5 on a wide screen, with 1.7 in between.
    /// </summary>
    [Theory]
    [InlineData(4 / 3f, 5.5f)]
    [InlineData(1.7f, 5.2284f)]
    [InlineData(2.1f, 5)]
    public void NarrowScreensPullTheCameraBack(float aspect, float size) =>
        Assert.Equal(size, new CameraAspectRatioAdjust().SizeFor(aspect), 0.001f);

    /// <summary>
    /// A swipe of 150 turns one page of 1000, while 60 is too short and springs back. To the right
    /// of the first page lies MaxX, so the same swipe goes on to 1000 when looped and returns to 0
    /// when not.
    /// </summary>
    [Theory]
    [InlineData(150, true, 1000)]
    [InlineData(-150, true, -1000)]
    [InlineData(60, true, 0)]
    [InlineData(150, false, 0)]
    public void ASwipeSnapsToAPage(float distance, bool looped, float restsAt) =>
        Sandbox.Run(() =>
        {
            var pages = new SceneObject("Pages");
            var dragger = new UIDragger
            {
                DragTarget = pages,
                Looped = looped,
                MinX = -2000,
                MaxX = 0,
            };
            new Canvas(CanvasSpace.Overlay).With(new Panel(Theme.Cream), dragger).Containing(pages).Spawn();
            Headless.Step();
            Player.Drag("600,300", $"{600 + distance},300");
            // Gives the snap time to come to rest after the release.
            Headless.Wait(0.3);
            Assert.Equal(restsAt, pages.LocalPosition.X);
        });
}
