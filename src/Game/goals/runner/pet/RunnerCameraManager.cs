/*
 * Remembers where the camera stood at creation and slides it up and back from there. Glides go
 * through GlideTo, which stops the last one first, so two never pull at once.
 */
namespace Sprillholm;

/// <summary>Frames the run, shakes at a hit and rises for a moment with a double jump.</summary>
public sealed class RunnerCameraManager(Camera mainCamera) : Component
{
    Vector2 restingPlace;
    Motion? glide;

    public void ShakeCamera() => mainCamera.Shake(0.3f, 0.3f);

    public void MoveUpCamera()
    {
        GlideTo(mainCamera.Object.LocalPosition + new Vector2(0, 0.75f), 0.4f);
        // A further double jump restarts the half-second wait instead of being cut short by the
        // earlier return.
        Timers.Stop(this, ReturnCameraToOrigin);
        Timers.After(this, 0.5f, ReturnCameraToOrigin);
    }

    public void ReturnCameraToOrigin() => GlideTo(restingPlace, 0.5f);

    /// <summary>
    /// Screens narrower than about 16:9 see 14 units of height instead of 10.
    /// </summary>
    protected override void OnCreated() =>
        (mainCamera.HalfHeight, restingPlace) = (Screen.Aspect < 1.777f ? 7 : 5, mainCamera.Object.LocalPosition);

    void GlideTo(Vector2 place, float seconds)
    {
        glide?.Stop();
        glide = mainCamera.SlideTo(place, seconds);
    }
}
