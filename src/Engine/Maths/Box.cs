/*
 * Describes a rectangle by its lower left and upper right corners and derives everything else from
 * those. Operations return new boxes. Intersecting boxes that lie apart gives a Min above Max on
 * some axis, and so a negative size.
 */
namespace Sprillholm.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float x, float y, float width, float height)
        : this(new(x, y), new(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;

    public static Box Centred(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + Size * fractions;

    /// <summary>
    /// Points on the edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: boxes spanning 0 to 1 and 1 to 2 only touch, and do not overlap.
    /// </summary>
    public bool Overlaps(Box other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright box around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        // Adds up how far each half side reaches along x and y. A 4 by 2 box turned a quarter has
        // halves 2 and 1, reaches 1 and 2, and becomes 2 by 4.
        var half = Size / 2;
        var reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return Centred(Vector2.Transform(Centre, matrix), reach * 2);
    }
}
