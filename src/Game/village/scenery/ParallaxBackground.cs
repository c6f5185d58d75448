namespace Sprillholm;

/// <summary>Moves the three layers of the backdrop with the camera, each by its own share, so that they seem far away.</summary>
public sealed class ParallaxBackground(SceneObject gradient, SceneObject lineArt, SceneObject midground) : Component
{
    readonly SceneObject[] layers = [gradient, lineArt, midground];
    Vector2 lastCamPosition;

    /// <summary>For each layer, how much of the camera's movement it follows: 1 is infinitely far.</summary>
    public required Vector2[] parallaxMultiplier { get; init; }

    protected override void OnStarted()
    {
        lastCamPosition = Camera.Main.Object.Position;
        foreach (var layer in layers)
            layer.Position += lastCamPosition - VillageSceneManagers.CameraOffset.AsVector2();
    }

    protected override void OnLateUpdate()
    {
        var movement = Camera.Main.Object.Position - lastCamPosition;
        lastCamPosition = Camera.Main.Object.Position;
        for (var i = 0; i < layers.Length; i++)
            layers[i].LocalPosition += movement * parallaxMultiplier[i];
    }
}
