/*
 * Turns each kind of request into a box of screen pixels, which Capture rounds and ReadBack reads
 * once the frame is drawn. The callback therefore runs later than the call, and changes made to
 * the screen in the same frame still reach the picture.
 */
namespace Sprillholm;

/// <summary>Captures the screen, or a part of it, at the end of the frame.</summary>
public sealed class ScreenTaker : Component
{
    public static ScreenTaker instance = null!;

    public void CaptureScreen(Action<Sprite> onShotComplete) => Capture("CaptureScreen", Screen.Area, onShotComplete);

    public void CaptureRect(UiRect screenArea, Action<Sprite> onShotComplete) =>
        CaptureRect(
            Camera.Main.WorldToScreen(screenArea.World.Min),
            Camera.Main.WorldToScreen(screenArea.World.Max),
            onShotComplete
        );

    /// <summary>For a rectangle on the canvas of another camera or, given none, on an overlay.</summary>
    public void CaptureRectPerspective(UiRect screenArea, Action<Sprite> onShotComplete, Camera? camera)
    {
        var area = screenArea.World;
        Capture(
            "RectCapturePerspective",
            camera is null ? area : new(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)),
            onShotComplete
        );
    }

    public void CaptureRect(Vector2 min, Vector2 max, Action<Sprite> onShotComplete) =>
        Capture("CaptureRect", new(min, max), onShotComplete);

    /// <summary>
    /// The first living instance keeps the role; a newcomer takes it only when there is none.
    /// </summary>
    protected override void OnCreated() => instance = instance.Exists() ? instance : this;

    static IEnumerable<Wait> ReadBack(Box pixels, Action<Sprite> done)
    {
        yield return Wait.EndOfFrame;
        done(Renderer.Capture(pixels));
    }

    void Capture(string operation, Box area, Action<Sprite> done)
    {
        Log.Info($"{this}-{operation} {area.Min} {area.Max}");
        // The corner is cut to whole pixels and the size is rounded separately. An area from
        // (10.7, 20.2) to (110.3, 70.9) measures 99.6 by 50.7, so the box runs from (10, 20) to
        // (110, 71).
        var origin = Vector2.Truncate(area.Min);
        Run(ReadBack(new(origin, origin + Vector2.Round(area.Size)), done));
    }
}
