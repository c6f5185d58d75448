namespace Sprillholm;

/// <summary>Where the audio assets are kept.</summary>
public static class AudioManagerSystemPath
{
    public static readonly ResourcesAssetPath AudioDatabase = new("AudioManager", "AudioDatabase", ".json");

    public static string AudioManagerPath => AudioDatabase.FolderFullPath;
}
