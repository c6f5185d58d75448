/*
 * Reduces each shape to calls of Line, which hands both ends and the pen's colour to the Draw
 * callback. Curved shapes go through Arc, which joins points on a circle with short chords, and
 * take their perpendicular vectors from Directions.Around, already scaled to the radius. Larger
 * shapes are built from smaller ones: Arrow uses Cone, and Cone, Cylinder and the full Capsule use
 * Circle. The pen is immutable and holds no drawing state, so the order of calls doesn't matter.
 */
using static Vorn_Framework.Wireframes.Directions;

namespace Vorn_Framework.Wireframes;

/// <summary>Builds wire shapes out of straight lines of one colour.</summary>
readonly record struct WirePen(Colour Colour, Action<Vector3, Vector3, Colour> Draw)
{
    /// <summary>
    /// The tangent grows without bound towards 90 degrees; at 89 the radius is already about 57
    /// times the depth.
    /// </summary>
    const float WidestCone = 89;
    const float ArrowHeadAngle = 15;

    // A colour this faint is taken for one that was never given: a zero that picked up rounding on its way here.
    const float UnsetBelow = 9.9999994e-11f;

    /// <summary>This pen, or a white one if its colour was never set.</summary>
    public WirePen Visible => IsUnset(Colour) ? this with { Colour = Colour.White } : this;

    /// <summary>
    /// Alpha counts too, so opaque black is kept while fully transparent black is taken for unset.
    /// </summary>
    static bool IsUnset(Colour colour) =>
        colour.R * colour.R + colour.G * colour.G + colour.B * colour.B + colour.A * colour.A < UnsetBelow;

    public void Point(Vector3 position, float size)
    {
        foreach (var axis in (Vector3[])[Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ])
            Line(position + axis * size / 2, position - axis * size / 2);
    }

    public void Bounds(Bounds bounds) => Cube(Matrix4x4.Identity, bounds.Extents * 2, bounds.Centre);

    /// <summary>
    /// ToWorld is a flat transform; widening it to 4x4 leaves z as it is.
    /// </summary>
    public void Cube(SceneObject space, Vector3 size, Vector3 centre) =>
        Cube(new Matrix4x4(space.ToWorld), size, centre);

    public void Cube(Matrix4x4 space, Vector3 size, Vector3 centre)
    {
        (int X, int Z)[] signs = [(-1, -1), (1, -1), (1, 1), (-1, 1)];
        // Steps 0 to 3 trace the bottom and 4 to 7 the top. Corner takes i modulo 4, so the last
        // step of each ring returns to its first corner.
        for (var i = 0; i < 8; i++)
            Line(Corner(i, top: i >= 4), Corner(i + 1, top: i >= 4));
        for (var i = 0; i < 4; i++)
            Line(Corner(i, top: false), Corner(i, top: true));

        Vector3 Corner(int i, bool top) =>
            Vector3.Transform(centre + new Vector3(signs[i % 4].X, top ? 1 : -1, signs[i % 4].Z) * size / 2, space);
    }

    public void Circle(Vector3 position, Vector3 up, float radius)
    {
        // Only the direction of up matters, since Around rescales it to the radius. The ring is
        // drawn in 90 chords of 4 degrees.
        var (_, forward, right) = Around(up, radius);
        Visible.Arc(position, right, forward, 360, 90);
    }

    public void Sphere(Vector3 position, float radius)
    {
        // Three great circles, in the y-z, x-z and x-y planes, each in steps of 10 degrees.
        Arc(position, Vector3.UnitZ * radius, Vector3.UnitY * radius, 360, 36);
        Arc(position, Vector3.UnitX * radius, Vector3.UnitZ * radius, 360, 36);
        Arc(position, Vector3.UnitX * radius, Vector3.UnitY * radius, 360, 36);
    }

    public void Cylinder(Vector3 start, Vector3 end, float radius)
    {
        // If start equals end, the axis and its side vectors are zero and the whole shape shrinks
        // to a point.
        var (up, forward, right) = Around(end - start, radius);
        Circle(start, up, radius);
        Circle(end, -up, radius);
        Circle((start + end) / 2, up, radius);
        foreach (var side in (Vector3[])[right, -right, forward, -forward])
            Line(start + side, end + side);
        foreach (var cap in (Vector3[])[start, end])
        {
            Line(cap - right, cap + right);
            Line(cap - forward, cap + forward);
        }
    }

    public void Cone(Vector3 apex, Vector3 direction, float angle)
    {
        var radius = direction.Length() * MathF.Tan(float.DegreesToRadians(MathF.Min(angle, WidestCone)));
        var (_, forward, right) = Around(direction, radius);
        foreach (var side in (Vector3[])[forward, -forward, right, -right])
            Line(apex, apex + direction + side);
        Circle(apex + direction, direction, radius);
        // Halfway down the axis the cone is half as wide, so this ring lies on its surface.
        Circle(apex + direction / 2, direction, radius / 2);
    }

    public void Arrow(Vector3 position, Vector3 direction, float headShare)
    {
        Line(position, position + direction);
        // The cone's apex is the arrow's tip and its direction is reversed, so the head opens back
        // towards the tail.
        Cone(position + direction, -direction * headShare, ArrowHeadAngle);
    }

    /// <summary>Start and end are the outer tips. A flat capsule is only the outline in one plane.</summary>
    public void Capsule(Vector3 start, Vector3 end, float radius, bool flat)
    {
        var (up, forward, right) = Around(end - start, radius);
        // The distance from the middle to each cap's centre. Tips 10 apart with radius 2 give 5 -
        // 2 = 3, and the caps then reach the tips at 5. If the tips are closer than two radii,
        // this is 0 and both caps share the middle, reaching past the tips.
        var reach = Unit(end - start) * MathF.Max(0, Vector3.Distance(start, end) / 2 - radius);
        var (near, far) = ((start + end) / 2 - reach, (start + end) / 2 + reach);
        if (!flat)
        {
            Circle(near, up, radius);
            Circle(far, -up, radius);
        }
        Vector3[] sides = flat ? [right, -right] : [right, -right, forward, -forward];
        foreach (var side in sides)
        {
            Line(near + side, far + side);
            // A quarter turn from the side to the pole; up already has the radius as its length,
            // so the arc is round.
            Arc(near, side, -up, 90, 25);
            Arc(far, side, up, 90, 25);
        }
    }

    void Arc(Vector3 centre, Vector3 from, Vector3 towards, float degrees, int segments)
    {
        // Both vectors must be at right angles and as long as the radius. Each chord starts at the
        // angle where the previous one ended, so the arc has no gaps.
        for (var i = 0; i < segments; i++)
            Line(
                centre + Turn(from, towards, degrees * i / segments),
                centre + Turn(from, towards, degrees * (i + 1) / segments)
            );
    }

    void Line(Vector3 from, Vector3 to) => Draw(from, to, Colour);
}
