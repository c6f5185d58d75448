namespace Quorvath.TarvelFramework;

public static partial class SaveManager
{
    const string LegacyKey = "Collection";
    const string LegacyBackupKey = "OldCollection";
    const string LegacyMappingPath = "SaveManager/Collections";

    public static string OldSavePreference => Preferences.GetString(LegacyKey, "");

    public static string OldSaveBackup => Preferences.GetString(LegacyBackupKey, "");

    public static bool CheckCollection() => Preferences.Has(LegacyKey);

    /// <summary>Migrates a legacy save, once. Without the mapping asset it is left for a later load.</summary>
    public static void OldSave()
    {
        if (!CheckCollection())
            return;
        Log.Info("Exist");
        var mapping = Assets.Find<OldSave>(LegacyMappingPath);
        Log.Info("Scriptble: " + mapping);
        if (mapping is null || !OldSaveParser.OnParse(OldSavePreference, mapping))
            return;

        // Written with the removal of the legacy key, or a crash in between would lose the migrated values.
        Serialize();
        Log.Info("Reading");
        Preferences.SetString(LegacyBackupKey, OldSavePreference);
        Log.Info("Set : " + OldSaveBackup);
        Preferences.Delete(LegacyKey);
        Log.Info("Delete");
        Preferences.Flush();
    }

    /// <summary>Puts a migrated legacy save back, for the next load to migrate again.</summary>
    public static void RestoreOldSave()
    {
        if (!Preferences.Has(LegacyBackupKey))
            return;
        Preferences.SetString(LegacyKey, OldSaveBackup);
        Preferences.Delete(LegacyBackupKey);
        Preferences.Flush();
    }
}
