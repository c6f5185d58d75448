namespace Sprillholm.Engine;

/// <summary>Queries over the live colliders, as they stand at this moment. A mask has the bit 1 &lt;&lt; layer of each layer to look at.</summary>
public static class Physics
{
    static readonly List<Collider> scratch = [];
    static readonly List<Collider> overlapping = [];

    internal static Roster<Collider> Colliders { get; } = new();

    /// <summary>The foremost collider at a world point; see <see cref="Collider.Priority"/>.</summary>
    public static Collider? At(Vector2 point, int mask = ~0) =>
        AllAt(point, mask, scratch) is [var first, ..] ? first : null;

    /// <param name="into">A list to reuse.</param>
    /// <param name="through">Takes the point in this camera's flat view, and each collider where the camera shows it.</param>
    public static List<Collider> AllAt(
        Vector2 point,
        int mask = ~0,
        List<Collider>? into = null,
        Camera? through = null
    )
    {
        (into ??= []).Clear();
        foreach (var collider in Colliders)
            if (IsIn(collider, mask) && collider.SeenThrough(through).Contains(point))
                into.Add(collider);
        into.Sort(static (a, b) => b.Precedence.CompareTo(a.Precedence));
        return into;
    }

    public static List<Collider> Overlapping(Box area, int mask = ~0, List<Collider>? into = null)
    {
        (into ??= []).Clear();
        foreach (var collider in Colliders)
            if (IsIn(collider, mask) && collider.Bounds.Overlaps(area))
                into.Add(collider);
        return into;
    }

    /// <summary>The first collider along a ray; one that holds the origin counts.</summary>
    public static Collider? Ray(Vector2 origin, Vector2 direction, float length, int mask = ~0)
    {
        Collider? nearest = null;
        direction = Vector2.Normalize(direction);
        foreach (var collider in Colliders)
            if (
                IsIn(collider, mask)
                && DistanceTo(collider.Bounds, origin, direction) is { } distance
                && distance <= length
            )
                (nearest, length) = (collider, distance);
        return nearest;
    }

    internal static void Step()
    {
        foreach (var collider in Colliders)
            if (collider.IsWatched)
                collider.Report(Overlapping(collider.Bounds, ~0, overlapping));
    }

    static bool IsIn(Collider collider, int mask) => (mask & (1 << collider.Object.Layer)) != 0;

    static float? DistanceTo(Box box, Vector2 origin, Vector2 direction)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (direction[axis] == 0 && (low > 0 || high < 0))
                return null;
            if (direction[axis] == 0)
                continue;
            (low, high) = (low / direction[axis], high / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(low, high)), MathF.Min(leave, MathF.Max(low, high)));
        }
        return enter <= leave ? enter : null;
    }
}
