namespace Sprillholm;

/// <summary>Makes the camera on its object show the same view as another.</summary>
public sealed class CameraSync(Camera cameraToSync) : Component
{
    protected override void OnLateUpdate()
    {
        Object.Get<Camera>().HalfHeight = cameraToSync.HalfHeight;
        Object.Position = cameraToSync.Object.Position;
        Object.Rotation = cameraToSync.Object.Rotation;
    }
}
