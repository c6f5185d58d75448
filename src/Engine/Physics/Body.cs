namespace Sprillholm.Engine;

/// <summary>Moves its object by a velocity, every frame so that it looks smooth. With gravity, its origin comes to rest on the ground.</summary>
public sealed class Body : Component
{
    // How far into the ground it may start and still be lifted out.
    const float Skin = 0.05f;

    public Vector2 Velocity { get; set; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The layers of the colliders that it lands on.</summary>
    public int GroundMask { get; set; }
    public bool IsOnGround { get; private set; }

    protected override void OnUpdate()
    {
        if (Frame.Delta == 0)
            return;
        var gain = new Vector2(0, -Gravity * Frame.Delta);
        var (from, move) = (Object.Position, (Velocity + gain / 2) * Frame.Delta);
        Velocity += gain;
        var ground =
            GroundMask != 0 && move.Y <= 0
                ? Physics.Ray(from + new Vector2(0, Skin), -Vector2.UnitY, Skin - move.Y, GroundMask)
                : null;
        IsOnGround = ground is not null;
        if (ground is not null)
            (move.Y, Velocity) = (ground.Bounds.Max.Y - from.Y, Velocity with { Y = 0 });
        Object.Position = from + move;
    }
}
