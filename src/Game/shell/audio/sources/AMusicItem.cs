namespace Sprillholm;

/// <summary>One of the audio manager's sources, on an object of its own that can be lent to another parent.</summary>
public class AMusicItem(string name, SceneObject parent)
{
    public SceneObject Parent { get; } = parent;
    public SoundSource AudioSource { get; } = new SoundSource().Named(name).Spawn(parent);
    public SceneObject SourceObject => AudioSource.Object;

    /// <summary>The play id of the sound it was last given.</summary>
    public ulong ID { get; private set; }

    /// <summary>Taken; it may stay taken after its sound has ended.</summary>
    public bool Playing { get; set; }

    /// <summary>Brings the object home, to the world's origin.</summary>
    public void ResetTransform()
    {
        SourceObject.MoveUnder(Parent);
        (SourceObject.Position, SourceObject.Rotation) = (Vector2.Zero, 0);
    }

    /// <summary>Plays a new sound in place of whatever it held.</summary>
    internal void Play(ulong id, SoundRequest sound, SoundGroup group)
    {
        ID = id;
        ResetTransform();
        SourceObject.Position = sound.Position;
        SourceObject.Active = true;
        AudioSource.Stop();
        AudioSource.Group = group;
        AudioSource.Clip = sound.Clip;
        AudioSource.Volume = sound.Volume;
        AudioSource.SpatialBlend = sound.SpatialBlend;
        AudioSource.MinDistance = sound.MinDistance;
        AudioSource.MaxDistance = sound.MaxDistance;
        AudioSource.Loop = sound.Loop;
        AudioSource.Time = sound.StartTime;
        AudioSource.Play();
    }
}
