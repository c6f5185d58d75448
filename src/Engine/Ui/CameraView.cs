/*
 * Draws a live camera's view into the widget's rectangle, clipped to Radius, and draws nothing
 * while that camera does not exist.
 */
namespace Sprillholm.Engine;

/// <summary>Shows, live, what an offscreen camera sees.</summary>
public sealed class CameraView : Widget
{
    public Camera? Camera { get; set; }
    public float Radius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (!Camera.Exists())
            return;
        painter.BeginClip(Rect.Local, Radius);
        Renderer.DrawInset(painter, Camera, Rect.Local);
        painter.EndClip();
    }
}
