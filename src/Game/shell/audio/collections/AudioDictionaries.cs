namespace Sprillholm;

/// <summary>Audio collections by kind, in a form that can be stored.</summary>
public sealed class StringAudioSerializableDictionary : TarvelSerializableDictionary<ACollectionType, AudioCollection>;

/// <summary>Audio collections by key, in a form that can be stored.</summary>
public sealed class StringAudioCollectionDictionary : TarvelSerializableDictionary<string, AudioCollection>;

/// <summary>Clips by name, in a form that can be stored.</summary>
public sealed class StringAudioClipDictionary : TarvelSerializableDictionary<string, SoundClip>;
