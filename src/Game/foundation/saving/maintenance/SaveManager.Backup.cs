namespace Quorvath.TarvelFramework;

public static partial class SaveManager
{
    public delegate void SaveRestoreBackUp();

    public static event SaveRestoreBackUp? OnSaveRestoreBackUp;

    /// <summary>The document as last written; values written since are not in it.</summary>
    public static string MakeBackup()
    {
        Initialize();
        return CollectionPreference;
    }

    /// <summary>
    /// The text is a whole save of this game: it holds at least one variable that the game knows, and every value in it
    /// reads. Restoring anything else would set variables back to their defaults.
    /// </summary>
    public static bool IsWholeSave(string? json) => SaveScritableFile.Judge(json) == PreferenceContent.Whole;

    /// <summary>Replaces the save. False, with nothing changed, when the text is damaged.</summary>
    public static bool RestoreBackup(string json)
    {
        Initialize();
        if (SaveDocument.Read(json) is not { SkippedEntries: 0 })
        {
            Log.Error("The backup is damaged, so the save was left as it is.");
            return false;
        }
        Log.Error("Restore");
        // What waits to be written is replaced by the backup; left waiting, it would be written over it.
        SaveController.StopSaveTimer();
        CollectionPreference = json;
        Preferences.Flush();
        Deserialize();
        OnSaveRestoreBackUp?.Invoke();
        return true;
    }

    /// <summary>Starts afresh from what the preferences now hold.</summary>
    public static void RestartCollection() => StartCollections();
}
