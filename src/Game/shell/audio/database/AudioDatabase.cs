/*
 * Finds sound entries across the folders of one shared database asset. The static methods reach it
 * through AssetInstance and search its folders in order. The GetAudio lookups return an entry and
 * log an error for an unknown name, while the existence tests answer without logging. With no
 * asset, lists are empty, lookups give null and tests give false.
 */
namespace Sprillholm;

/// <summary>The catalogue of sounds. Lookups match an entry's name in any case; existence tests match a clip's exactly.</summary>
public sealed class AudioDatabase : DataAsset
{
    public List<AudioFoldersSO> audioFolders = [];

    public static AudioDatabase? AssetInstance => AudioManagerSystemPath.AudioDatabase.Find<AudioDatabase>();

    public static IReadOnlyList<AudioFoldersSO> AudioFolders => AssetInstance?.audioFolders ?? [];

    public static IReadOnlyList<AudioFoldersSO> GetAllFolders() => AudioFolders;

    /// <summary>
    /// Builds a new list at each call, so adding or removing items does not change the database,
    /// but the entries in it are the shared ones.
    /// </summary>
    public static List<AudioPropertiesSO> GetAllAudios() => [.. AudioFolders.SelectMany(folder => folder.Audios)];

    public static AudioPropertiesSO? GetAudioByAudioName(string? name)
    {
        // An empty name or a missing database gives null without an error; only a name that was
        // searched for and not found is reported.
        if (string.IsNullOrEmpty(name) || AssetInstance is not { } database)
            return null;
        var entry = Named(database.audioFolders, name);
        if (entry is null)
            Log.Error($"Audio {name} doesn't exist");
        return entry;
    }

    public static AudioPropertiesSO? GetAudioByFolderNameAndAudioName(string? folderName, string? audioName)
    {
        if (string.IsNullOrEmpty(folderName) || string.IsNullOrEmpty(audioName) || AssetInstance is null)
            return null;
        // Folders that share a name are searched together. The error below covers both an unknown
        // folder and an unknown sound.
        var entry = Named(FoldersNamed(folderName), audioName);
        if (entry is null)
            Log.Error($"AudioFolder {folderName} or AudioName {audioName} doesn't exist");
        return entry;
    }

    public static bool AudioExistsByName(string? audioName) =>
        !string.IsNullOrEmpty(audioName) && HasClip(AudioFolders, audioName);

    public static bool AudioExistsByFolderAndAudioName(string? folderName, string? audioName) =>
        !string.IsNullOrEmpty(folderName)
        && !string.IsNullOrEmpty(audioName)
        && HasClip(FoldersNamed(folderName), audioName);

    static IEnumerable<AudioFoldersSO> FoldersNamed(string name) =>
        AudioFolders.Where(folder => name.Equals(folder.DataName, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The first match in folder order wins: with "Jump" in one folder and "jump" in a later one, a
    /// search by name alone reaches only the first.
    /// </summary>
    static AudioPropertiesSO? Named(IEnumerable<AudioFoldersSO> folders, string name) =>
        folders
            .SelectMany(folder => folder.Audios)
            .FirstOrDefault(entry => name.Equals(entry.DataName, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Compares the clip's name, not the entry's DataName, so a sound can pass this test and still
    /// not be found by the lookups, or the reverse. An entry without a clip does not match.
    /// </summary>
    static bool HasClip(IEnumerable<AudioFoldersSO> folders, string clipName) =>
        folders.SelectMany(folder => folder.Audios).Any(entry => entry.AudioClip?.Name == clipName);
}
