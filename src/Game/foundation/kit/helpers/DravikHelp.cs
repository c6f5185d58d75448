/*
 * Supplies small copy-and-change helpers for vectors and colours, plus a tolerance test and random
 * picks. The vector helpers copy their receiver and leave it as it was, so a call has an effect
 * only through its result, and calls can be chained.
 */
namespace Sprillholm;

/// <summary>One-line helpers for vectors, colours and draws. Each returns a new value.</summary>
public static partial class DravikHelp
{
    /// <summary>
    /// Steps of length 1 along one axis, without diagonals.
    /// </summary>
    static readonly Vector2[] CardinalDirections = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];

    extension(Vector2 v)
    {
        public Vector2 setX(float x) => v with { X = x };

        public Vector2 setY(float y) => v with { Y = y };

        public Vector2 addX(float amount) => v with { X = v.X + amount };

        public Vector2 addY(float amount) => v with { Y = v.Y + amount };

        // Scales one component only: (2, 5) with factor 3 gives (6, 5).
        public Vector2 timesX(float factor) => v with { X = v.X * factor };

        public Vector2 timesY(float factor) => v with { Y = v.Y * factor };
    }

    extension(Vector3 v)
    {
        // Drops Z.
        public Vector2 to2() => new(v.X, v.Y);

        public Vector3 setX(float x) => v with { X = x };

        public Vector3 setY(float y) => v with { Y = y };

        public Vector3 setZ(float z) => v with { Z = z };

        public Vector3 setXY(float x, float y) => v with { X = x, Y = y };

        public Vector3 addX(float amount) => v with { X = v.X + amount };

        public Vector3 addY(float amount) => v with { Y = v.Y + amount };

        public Vector3 addZ(float amount) => v with { Z = v.Z + amount };

        public Vector3 timesX(float factor) => v with { X = v.X * factor };

        public Vector3 timesY(float factor) => v with { Y = v.Y * factor };

        public Vector3 timesZ(float factor) => v with { Z = v.Z * factor };
    }

    public static Colour setAlpha(this Colour colour, float alpha) => colour.WithAlpha(alpha);

    /// <summary>
    /// The threshold itself still counts as close: 1 and 1.5 match at 0.5. A negative threshold
    /// matches nothing.
    /// </summary>
    public static bool Approx(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    public static Vector2 RandomCardinalDirection() => Dice.Pick(CardinalDirections);

    public static T GetRandom<T>(this IReadOnlyList<T> list) => Dice.Pick(list);
}
