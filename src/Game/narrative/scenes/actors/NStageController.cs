/*
 * Tells where, how large and how turned an actor stands for an alignment, by looking up the scene
 * object registered for it.
 */
namespace Sprillholm;

public enum ScreenAlign
{
    Left,
    Center,
    Right,
    None,
}

/// <summary>The three points on which speaking actors stand.</summary>
public sealed class NStageController : Component
{
    public readonly Dictionary<ScreenAlign, SceneObject> positions = [];

    public Vector3 GetStagePosition(ScreenAlign align) => positions[align].Place;

    /// <summary>
    /// None has scale one and needs no entry, while the position and rotation lookups throw for an
    /// alignment without one.
    /// </summary>
    public Vector2 GetStagePositionScale(ScreenAlign align) =>
        align == ScreenAlign.None ? Vector2.One : positions[align].Scale;

    public float GetStagePositionRotation(ScreenAlign align) => positions[align].WorldRotation;

    public bool IsPointUsingAbsoluteScale(ScreenAlign align) =>
        align != ScreenAlign.None
        && positions[align].Find<SetXPositionAspectRatioDependant>() is { useAbsoluteScale: true };
}
