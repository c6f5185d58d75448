namespace Sprillholm.Engine;

/// <summary>A function drawn straight through points in rising x, and level beyond both ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public float At(float x)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (x > points[i].X)
                continue;
            var t = Maths.Share(points[i - 1].X, points[i].X, x);
            return float.Lerp(points[i - 1].Y, points[i].Y, t);
        }
        return points[^1].Y;
    }
}
