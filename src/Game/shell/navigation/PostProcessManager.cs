namespace Sprillholm;

/// <summary>Drains the colour from the village, so that whatever is on the camera's colour mask stands out.</summary>
public sealed class PostProcessManager(Camera camera) : Component
{
    /// <summary>The layer that stays in colour.</summary>
    public const int ColourLayer = 9;

    public void EnableGrayscale(bool status)
    {
        camera.ColourMask = 1 << ColourLayer;
        Motion.StopAll(this);
        Motion.Value(this, camera.Greyness, status ? 1 : 0, 1, weight => camera.Greyness = weight);
    }
}
