namespace Sprillholm;

/// <summary>Holds a scene's music by name.</summary>
public sealed class MusicCollectionManager : Component
{
    public StringAudioClipDictionary _musicCollection = [];

    public SoundClip? GetMusicByName(string musicName) => _musicCollection.GetValueOrDefault(musicName);
}
