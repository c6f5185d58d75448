/*
 * Describes one sound as stored data, with defaults that stand in for values the record leaves
 * out; the link to its folder is set after loading by AudioFoldersSO.
 */
namespace Sprillholm;

/// <summary>One named sound: its clip and how to play it.</summary>
public sealed class AudioPropertiesSO
{
    /// <summary>
    /// SoundRequest starts from this value too. PlayOneShotSound divides squared distance by
    /// priority, so a larger number makes a voice harder to displace: at distance 16, priority 128
    /// scores 2 and priority 64 scores 4.
    /// </summary>
    public const int DefaultPriority = 128;
    /// <summary>
    /// At this rate music at full volume takes about ten steps to fade out.
    /// </summary>
    public const float DefaultDecrement = 0.1f;

    [field: Stored]
    public int ID { get; init; }

    [field: Stored]
    public int LocalID { get; init; }

    [field: Stored]
    public string? UniqueID { get; init; }

    [field: Stored]
    public string DataName { get; init; } = "";

    [field: Stored]
    public float Volume { get; init; } = 1;

    [field: Stored]
    public float FadeTime { get; init; }

    [field: Stored]
    public float Duration { get; init; }

    [field: Stored]
    public SoundClip? AudioClip { get; set; }

    [field: Stored]
    public Vector2 AudioPosition { get; init; }

    [field: Stored]
    public float SpatialBlend { get; init; }

    [field: Stored]
    public float Pitch { get; init; } = 1;

    /// <summary>The volume that the music it replaces loses at each step of fading out.</summary>
    [field: Stored]
    public float Decrement { get; init; } = DefaultDecrement;

    /// <summary>The seconds between those steps.</summary>
    [field: Stored]
    public float Delay { get; init; }

    [field: Stored]
    public float StartTime { get; init; }

    [field: Stored]
    public bool IsLoop { get; init; }

    [field: Stored]
    public int Priority { get; init; } = DefaultPriority;

    [field: Stored]
    public bool FadeExit { get; init; }

    [field: Stored]
    public float MinDistance { get; init; } = 1;

    [field: Stored]
    public float MaxDistance { get; init; } = 500;

    [field: Stored]
    public ACollectionGroup CollectionGroup { get; init; }

    /// <summary>
    /// Null until the folder's AfterLoad has run, and for a sound that belongs to no folder.
    /// </summary>
    public AudioFoldersSO? ParentFolder { get; internal set; }
}
