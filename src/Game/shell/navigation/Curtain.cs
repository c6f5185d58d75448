/*
 * Builds a canvas, its animator and the TransitionManager that drives both. Closing, opening and
 * shut all go through Pose, which takes how far the curtain is open, from 0 to 1. Closing passes 1
 * - t, so it runs the opening path backwards.
 */
namespace Sprillholm;

/// <summary>Builds the curtain: two hedges that meet in the middle, under a sprill's badge.</summary>
public static class Curtain
{
    const float Seconds = 0.55f;
    const float ShutAt = 432;
    const float HalfHedge = 640;

    public static TransitionManager Create()
    {
        var canvas = new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.Curtain }
            .Named("Curtain")
            .Hidden();
        var (left, right) = (new Picture("curtain/hedge"), new Picture("curtain/hedge"));
        var emblem = new Picture("curtain/emblem");
        var animator = new Animator(
            new(TransitionManager.Shut, 0, _ => Pose(0)),
            new(TransitionManager.Closing, Seconds, t => Pose(1 - t)),
            new(TransitionManager.Opening, Seconds, Pose)
        )
        {
            RealTime = true,
        };
        canvas.With(animator, new Widget { TakesPointer = true }).Containing(right, left, emblem);
        return new TransitionManager { animator = animator, transitionObject = canvas.Object }.Containing(canvas);

        void Pose(float open)
        {
            var screen = canvas.Object.Rect.Size;
            // The larger ratio wins, so that the hedges fill the height as well as the width.
            // Where zoom is 1 on a screen 1920 wide, each hedge travels from 432 to 960 + 640 =
            // 1600 off the middle.
            var zoom = MathF.Max(screen.X / 1920, screen.Y / left.Rect.Height);
            var x = float.Lerp(ShutAt * zoom, screen.X / 2 + HalfHedge * zoom, Ease.InOutSine(open));
            left.At(-x, 0).Scaled(zoom);
            right.At(x, 0).Scaled(-zoom);
            emblem.Scaled(Ease.OutBack(1 - Maths.Share(0, 0.45f, open)));
        }
    }
}
