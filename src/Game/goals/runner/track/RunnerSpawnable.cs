namespace Sprillholm;

/// <summary>A pooled thing that comes along the track, and is put away when it reaches the far edge.</summary>
public abstract class RunnerSpawnable : Component
{
    readonly Body body = new();

    protected RunnerSpawnable(Collider collider, ScenePart figure)
    {
        collider.Entered.Add(other => Object.Active &= other.Object.Find<RunnerDespawner>() is null);
        this.With(body, collider).Containing(figure).Hidden();
    }

    /// <summary>Collected on this trip, though it may still be drifting past.</summary>
    public bool IsTaken { get; protected set; }

    public void Launch(Vector2 position, float speed)
    {
        (Object.Position, IsTaken, Object.Active) = (position, false, true);
        Move(speed);
    }

    /// <summary>Leftwards.</summary>
    public void Move(float speed) => body.Velocity = new(-speed, 0);

    public void Stop() => body.Velocity = Vector2.Zero;
}

/// <summary>Marks the zone at which things leave the track.</summary>
public sealed class RunnerDespawner : Component;
