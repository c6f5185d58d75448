namespace Vorn_Framework.Wireframes;

/// <summary>The vector arithmetic of wire shapes. A zero vector stays zero throughout.</summary>
static class Directions
{
    const float Tiny = 1e-5f;

    public static Vector3 Unit(Vector3 v) => v.Length() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>The axis and two vectors at right angles to it and to each other, all of one length.</summary>
    public static (Vector3 Up, Vector3 Forward, Vector3 Right) Around(Vector3 axis, float length)
    {
        var up = Unit(axis);
        // Forward leans on z, so that flat shapes lie in the plane of the screen.
        var lean = MathF.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Unit(Vector3.Cross(up, lean));
        return (up * length, Vector3.Cross(right, up) * length, right * length);
    }

    /// <summary>The point at an angle on the circle through two vectors at right angles.</summary>
    public static Vector3 Turn(Vector3 from, Vector3 towards, float degrees) =>
        from * MathF.Cos(float.DegreesToRadians(degrees)) + towards * MathF.Sin(float.DegreesToRadians(degrees));
}
