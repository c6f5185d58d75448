namespace Sprillholm;

/// <summary>An area that moves with an object. The interface and the world share their coordinates, so it may lie in either.</summary>
/// <param name="Extent">In the object's own space; without one, its rectangle.</param>
public sealed record Spot(SceneObject Owner, Box? Extent = null)
{
    public bool IsShowing => Owner.Exists() && Owner.IsLive && !IsFadedOut(Owner);
    public Box Area => Extent?.Transformed(Owner.ToWorld) ?? Owner.Rect.World;

    // A screen may keep a button in its place, unseen, until its turn comes.
    static bool IsFadedOut(SceneObject node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Find<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return true;
        return false;
    }

    /// <summary>The collider of a thing in the world, or the rectangle of a widget.</summary>
    public static Spot Of(ScenePart part) =>
        part.Object.Find<Collider>() is { } collider ? new(part.Object, collider.Area) : new(part.Object);
}
