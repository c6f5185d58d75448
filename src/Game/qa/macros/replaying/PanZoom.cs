namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Zooms the main camera with two fingers, real or replayed. Not for the village, whose camera does that itself.</summary>
public sealed class PanZoom : Component
{
    const float ZoomPerPixel = 0.01f;

    public float zoomOutMin = 1;
    public float zoomOutMax = 8;

    public void Zoom(float increment) =>
        Camera.Main.HalfHeight = Math.Clamp(Camera.Main.HalfHeight - increment, zoomOutMin, zoomOutMax);

    protected override void OnUpdate()
    {
        if (Input.Touches is not [var zero, var one])
            return;
        var before = Vector2.Distance(zero.Position - zero.Delta, one.Position - one.Delta);
        Zoom((Vector2.Distance(zero.Position, one.Position) - before) * ZoomPerPixel);
    }
}
