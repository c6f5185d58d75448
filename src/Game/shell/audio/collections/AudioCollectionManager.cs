namespace Sprillholm;

/// <summary>The kinds of audio collection.</summary>
public enum ACollectionType
{
    Feskin,
    SFX,
}

/// <summary>Holds a scene's audio collections by kind and by key.</summary>
public sealed class AudioCollectionManager : Component
{
    public StringAudioSerializableDictionary _audioCollection = [];
    public StringAudioCollectionDictionary audioCollectionsDictionary = [];

    public AudioCollection? GetCollectionByName(ACollectionType type) => _audioCollection.GetValueOrDefault(type);

    public AudioCollection? GetAudioFromCollection(string collectionKey) =>
        audioCollectionsDictionary.GetValueOrDefault(collectionKey);
}
