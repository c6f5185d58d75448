namespace Sprillholm.Engine;

/// <summary>Where the player's ears are, usually on the camera. While two scenes overlap, the newer listener counts.</summary>
public sealed class SoundListener : Component
{
    static readonly List<SoundListener> live = [];

    /// <summary>How far a point in the world is from the listener; 0 when there is none.</summary>
    public static float DistanceTo(Vector2 point) =>
        live.Count == 0 ? 0 : Vector2.Distance(live[^1].Object.Position, point);

    protected override void OnEnabled() => live.Add(this);

    protected override void OnDisabled() => live.Remove(this);
}
