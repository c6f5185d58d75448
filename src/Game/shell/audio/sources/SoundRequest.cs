namespace Sprillholm;

/// <summary>What to play, on which mixer track, where and how.</summary>
public sealed record SoundRequest(string Track, SoundClip? Clip)
{
    public Vector2 Position { get; init; }
    public float Volume { get; init; } = 1;
    public float SpatialBlend { get; init; }
    public float MinDistance { get; init; } = 1;
    public float MaxDistance { get; init; } = 500;
    public int Priority { get; init; } = AudioPropertiesSO.DefaultPriority;
    public bool Loop { get; init; }
    public float StartTime { get; init; }
}
