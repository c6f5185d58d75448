/*
 * Turns each request for a shape into a short-lived WirePen, which breaks the shape into straight
 * lines and raises LineDrawn once for each. Colour travels through the pen, while the duration and
 * the depth flag are captured by the pen's callback and added to every line. Nothing is kept
 * between calls, so a shape that should outlast its duration has to be requested again.
 */
using Vorn_Framework.Wireframes;

namespace Vorn_Framework;

/// <summary>Wire shapes as debug lines that stay for a time. They are white unless given a colour.</summary>
public static class AdvancedDebug
{
    /// <summary>
    /// The head's depth as a part of the arrow's length: an arrow 4 long gets a head 1 deep.
    /// </summary>
    const float ArrowHeadShare = 0.25f;

    /// <summary>Where the lines go; without a listener nothing is drawn.</summary>
    public static event Action<DebugLine>? LineDrawn;

    /// <summary>
    /// Pen already replaces a missing colour with white; Visible does the same for a given colour
    /// whose components, alpha included, are all about zero.
    /// </summary>
    public static void Point(
        Vector3 position,
        Colour? color = null,
        float scale = 1,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Visible.Point(position, scale);

    /// <summary>
    /// Extents count from the centre and the pen doubles them, so an extent of 1 gives a side of 2.
    /// </summary>
    public static void Bounds(Bounds bounds, Colour? color = null, float duration = 0, bool depthTest = true) =>
        Pen(color, duration, depthTest).Bounds(bounds);

    public static void LocalCube(
        SceneObject transform,
        Vector3 size,
        Colour? color = null,
        Vector3 center = default,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Cube(transform, size, center);

    /// <summary>
    /// The centre is an offset inside the given space, so the matrix turns and scales it along with
    /// the box.
    /// </summary>
    public static void LocalCube(
        Matrix4x4 space,
        Vector3 size,
        Colour? color = null,
        Vector3 center = default,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Visible.Cube(space, size, center);

    public static void Circle(
        Vector3 position,
        Vector3? up = null,
        Colour? color = null,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Circle(position, up ?? Vector3.UnitY, radius);

    public static void WireSphere(
        Vector3 position,
        Colour? color = null,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Sphere(position, radius);

    public static void Cylinder(
        Vector3 start,
        Vector3 end,
        Colour? color = null,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Cylinder(start, end, radius);

    /// <summary>
    /// The direction's length is the cone's depth, and the angle lies between the axis and the
    /// side: a length of 2 at 45 degrees gives a base radius of 2.
    /// </summary>
    public static void Cone(
        Vector3 position,
        Vector3? direction = null,
        Colour? color = null,
        float angle = 45,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Cone(position, direction ?? Vector3.UnitY, angle);

    public static void Arrow(
        Vector3 position,
        Vector3 direction,
        Colour? color = null,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Arrow(position, direction, ArrowHeadShare);

    public static void Capsule(
        Vector3 start,
        Vector3 end,
        Colour? color = null,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Capsule(start, end, radius, flat: false);

    /// <summary>
    /// Draws two sides and four quarter arcs, without the rings of the full capsule. For an axis in
    /// the x-y plane the outline stays in that plane.
    /// </summary>
    public static void DebugCapsule2D(
        Vector3 start,
        Vector3 end,
        Colour? color = null,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Pen(color, duration, depthTest).Capsule(start, end, radius, flat: true);

    /// <summary>
    /// The callback looks LineDrawn up again for each line, so with no listener the shape is still
    /// computed but its lines go nowhere.
    /// </summary>
    static WirePen Pen(Colour? color, float duration, bool depthTest) =>
        new(color ?? Colour.White, (from, to, colour) => LineDrawn?.Invoke(new(from, to, colour, duration, depthTest)));
}
