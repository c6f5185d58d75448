namespace Sprillholm.Engine;

/// <summary>A camera that draws deeper objects smaller. Each stays a flat card that faces it, so turning it skews nothing.</summary>
public sealed class PerspectiveCamera : Camera
{
    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Unturned, it looks into the depth.</summary>
    public Quaternion Orientation
    {
        get;
        set
        {
            field = value;
            unturn = Quaternion.Conjugate(value);
            var across = Vector3.Transform(Vector3.UnitX, unturn);
            upright = Matrix3x2.CreateRotation(MathF.Atan2(across.Y, across.X));
        }
    } = Quaternion.Identity;

    // What projecting each drawable needs of the orientation, worked out once for each orientation.
    Quaternion unturn = Quaternion.Identity;
    Matrix3x2 upright = Matrix3x2.Identity;

    /// <summary>The turn by degrees about z, then x, then y.</summary>
    public static Quaternion Turn(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(degrees.Y),
            float.DegreesToRadians(degrees.X),
            float.DegreesToRadians(degrees.Z)
        );

    /// <summary>The degrees that <see cref="Turn"/> makes this turn from.</summary>
    public static Vector3 AnglesOf(Quaternion turn)
    {
        var axes = Matrix4x4.CreateFromQuaternion(turn);
        return Vector3.RadiansToDegrees(
            new(
                MathF.Asin(Math.Clamp(-axes.M32, -1, 1)),
                MathF.Atan2(axes.M31, axes.M33),
                MathF.Atan2(axes.M12, axes.M22)
            )
        );
    }

    public override Box ViewAt(float distance)
    {
        var corner = new Vector3(new Vector2(Screen.Aspect, 1) * HalfHeightAt(distance), 0);
        Vector2 InWorld(Vector3 offset) =>
            Object.Position + Vector3.Transform(offset + Vector3.UnitZ * distance, Orientation).AsVector2();
        return new(InWorld(-corner), InWorld(corner));
    }

    protected internal override Matrix3x2 Project(SceneObject drawn)
    {
        var seen = Vector3.Transform(drawn.Place - Object.Place, unturn);
        if (seen.Z < Near || seen.Z > Far)
            return Matrix3x2.CreateScale(0) * Matrix3x2.CreateTranslation(View.Max * 2 - View.Min);
        return drawn.ToWorld
            * Matrix3x2.CreateTranslation(-drawn.Position)
            * upright
            * Matrix3x2.CreateTranslation(seen.AsVector2())
            * Matrix3x2.CreateScale(HalfHeight / HalfHeightAt(seen.Z))
            * Matrix3x2.CreateTranslation(Object.Position);
    }

    float HalfHeightAt(float distance) => distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
