namespace Sprillholm;

/// <summary>Keeps a widget in the world the same size on screen, whatever the zoom.</summary>
public sealed class WorldSpaceUiScaler(WorldSpaceUiScaler.Category category) : Component
{
    public enum Category
    {
        Controller,
        TapParticle,
        DragParticle,
    }

    /// <summary>The scale for each unit of the view's half height.</summary>
    public float scaleFactor = category switch
    {
        Category.Controller => 1 / 300f,
        Category.TapParticle => 0.06f,
        Category.DragParticle => 0.25f,
        _ => 1,
    };

    protected override void OnEnabled()
    {
        CameraController.OnZoomProgress += Rescale;
        Rescale(0);
    }

    protected override void OnDisabled() => CameraController.OnZoomProgress -= Rescale;

    void Rescale(float progress) => Object.Scaled(Camera.Main.HalfHeight * scaleFactor);
}
