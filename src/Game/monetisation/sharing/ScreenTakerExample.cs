namespace Sprillholm;

/// <summary>A demonstration: Space shows a capture of a rectangle in a picture, P one of the whole screen.</summary>
public sealed class ScreenTakerExample(UiRect rect, Picture display) : Component
{
    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Space))
            ScreenTaker.instance.CaptureRect(rect, shot => Show(shot, "Rect taken"));
        if (Input.WentDown(Key.P))
            ScreenTaker.instance.CaptureScreen(shot => Show(shot, "screen taken"));
    }

    void Show(Sprite shot, string message)
    {
        Log.Info(message);
        display.Sprite = shot;
    }
}
