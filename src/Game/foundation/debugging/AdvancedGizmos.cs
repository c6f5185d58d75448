/*
 * Passes each shape to a new WirePen, whose lines leave through this class's own LineDrawn event,
 * separate from the one in AdvancedDebug. The lines carry no duration or depth setting, so they
 * take DebugLine's defaults: one frame, with the depth test on. A marker therefore has to be drawn
 * again every frame to stay in view.
 */
using Vorn_Framework.Wireframes;

namespace Vorn_Framework;

/// <summary>Wire shapes that mark an object's invisible parts for a tool. They are white unless given a colour.</summary>
public static class AdvancedGizmos
{
    /// <summary>
    /// An arrow 3 long gets a head about 1 deep.
    /// </summary>
    const float ArrowHeadShare = 0.333f;

    /// <summary>Where the lines go; without a listener nothing is drawn.</summary>
    public static event Action<DebugLine>? LineDrawn;

    /// <summary>Draws nothing: lines cannot carry a label.</summary>
    public static void TextPoint(Vector3 position, string text) { }

    /// <summary>Draws nothing: lines cannot carry a label.</summary>
    public static void BracketIndicator(
        Vector3 startPosition,
        Vector3 endPosition,
        string text,
        Colour color,
        float spacing = 1,
        float arrowSize = 2
    ) { }

    /// <summary>
    /// The size is the full length of each of the three crossing lines, so 1 reaches 0.5 to either
    /// side.
    /// </summary>
    public static void Point(Vector3 position, Colour? color = null, float size = 1) =>
        Pen(color).Point(position, size);

    public static void Bounds(Bounds bounds, Colour? color = null) => Pen(color).Bounds(bounds);

    public static void LocalCube(SceneObject transform, Vector3 size, Colour? color = null, Vector3 center = default) =>
        Pen(color).Cube(transform, size, center);

    public static void LocalCube(Matrix4x4 space, Vector3 size, Colour? color = null, Vector3 center = default) =>
        Pen(color).Cube(space, size, center);

    /// <summary>
    /// A zero or nearly zero axis falls back to y as a missing one does, because Around would turn
    /// it into zero vectors and shrink the ring to a dot.
    /// </summary>
    public static void Circle(Vector3 position, Vector3? up = null, Colour? color = null, float radius = 1) =>
        Pen(color)
            .Circle(position, up is { } axis && Directions.Unit(axis) != Vector3.Zero ? axis : Vector3.UnitY, radius);

    public static void Cylinder(Vector3 start, Vector3 end, Colour? color = null, float radius = 1) =>
        Pen(color).Cylinder(start, end, radius);

    public static void Cone(Vector3 position, Vector3? direction = null, Colour? color = null, float angle = 45) =>
        Pen(color).Cone(position, direction ?? Vector3.UnitY, angle);

    public static void Arrow(Vector3 position, Vector3 direction, Colour? color = null) =>
        Pen(color).Arrow(position, direction, ArrowHeadShare);

    /// <summary>
    /// Start and end are the outer tips, so the straight part is shorter than their distance by
    /// twice the radius.
    /// </summary>
    public static void Capsule(Vector3 start, Vector3 end, Colour? color = null, float radius = 1) =>
        Pen(color).Capsule(start, end, radius, flat: false);

    static WirePen Pen(Colour? color) =>
        new(color ?? Colour.White, (from, to, colour) => LineDrawn?.Invoke(new(from, to, colour)));
}
