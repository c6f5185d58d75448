namespace Sprillholm;

/// <summary>An area that moves with an object. The interface and the world share their coordinates, so it may lie in either.</summary>
/// <param name="Extent">In the object's own space; without one, its rectangle.</param>
public sealed record Spot(SceneObject Owner, Box? Extent = null)
{
    public bool IsShowing => Owner.Exists() && Owner.IsLive;
    public Box Area => Extent?.Transformed(Owner.ToWorld) ?? Owner.Rect.World;

    /// <summary>The collider of a thing in the world, or the rectangle of a widget.</summary>
    public static Spot Of(ScenePart part) =>
        part.Object.Find<Collider>() is { } collider ? new(part.Object, collider.Area) : new(part.Object);
}
