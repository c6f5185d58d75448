namespace Sprillholm;

/// <summary>Drains the colour from the village, so that whatever is on the camera's colour mask stands out.</summary>
public sealed class PostProcessManager(Camera camera) : Component
{
    public void EnableGrayscale(bool status)
    {
        Motion.StopAll(this);
        Motion.Value(this, camera.Greyness, status ? 1 : 0, 1, weight => camera.Greyness = weight);
    }
}
