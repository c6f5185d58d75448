namespace Sprillholm;

/// <summary>A list of clips that share their settings, to pick from by place, by name or by chance.</summary>
public class BaseAudioCollection : DataAsset
{
    public ACollectionGroup audioGroup = ACollectionGroup.MUSIC;
    public float volume = 1;
    public float spatialBlend = 1;
    public int priority = AudioPropertiesSO.DefaultPriority;
    public List<SoundClip> audioClips = [];

    public SoundClip? this[int index] => audioClips.ElementAtOrDefault(index);

    public SoundClip? audioClip => audioClips.Count > 0 ? Dice.Pick(audioClips) : null;

    public SoundClip? clipByName(string? value) => audioClips.Find(clip => clip.Name == value);
}

/// <summary>A collection of effects.</summary>
public sealed class AudioCollection : BaseAudioCollection;

/// <summary>A collection that also keeps music under names of its own.</summary>
public sealed class MusicCollection : BaseAudioCollection
{
    public StringAudioClipDictionary musicCollection = [];

    public SoundClip? GetMusicByName(string musicName) => musicCollection.GetValueOrDefault(musicName);
}
