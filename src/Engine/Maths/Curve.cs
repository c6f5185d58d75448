namespace Sprillholm.Engine;

/// <summary>A function drawn through points in rising x, and level beyond both ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    /// <summary>Whether the curve slows into and out of each point, rather than joining them with straight lines.</summary>
    public bool Smooth { get; init; }

    public float End => points[^1].X;

    public float At(float x)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (x > points[i].X)
                continue;
            var t = Maths.Share(points[i - 1].X, points[i].X, x);
            return float.Lerp(points[i - 1].Y, points[i].Y, Smooth ? t * t * (3 - 2 * t) : t);
        }
        return points[^1].Y;
    }
}
