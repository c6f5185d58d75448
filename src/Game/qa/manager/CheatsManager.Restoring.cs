namespace Sprillholm;

// Going back to a snapshot, and from there to the present again.
public sealed partial class CheatsManager
{
    /// <summary>Holds the file of the "Present" snapshot for as long as a restore is in effect.</summary>
    public const string OriginalKey = "SnapShotOriginal";

    /// <summary>Holds the file of the snapshot restored last.</summary>
    public const string RestoredKey = "SnapShotRestores";

    const string DamagedSnapshot = "The snapshot is damaged, so nothing was changed";

    /// <summary>Runs the start-up again from the first scene.</summary>
    public static void ReloadScene()
    {
        Scenes.Load(0, alone: true);
        Tarvel.CheatsManager.Init();
    }

    /// <summary>Replaces the save and reloads, unless the text is no save.</summary>
    public static void ApplySnap(string json)
    {
        if (IsSave(json) && SaveManager.RestoreBackup(json))
            ReloadScene();
        else
            Report(DamagedSnapshot);
    }

    /// <summary>Restores "Present". If that was deleted, at least the clock returns, or it would stay in the past for good.</summary>
    public void RestorePresent()
    {
        if (SHDB?.Find(Preferences.GetString(OriginalKey)) is { } present)
            RestoreSnapshot(present);
        else
        {
            ReturnToPresent();
            Report("\"Present\" is gone, so only the clock was reset");
        }
    }

    public void RestoreSnapshot(string file)
    {
        if (DatabaseOrLog()?.Find(file) is { } snapshot)
            RestoreSnapshot(snapshot);
    }

    public void RestoreSnapshot(SnapShot snapShot)
    {
        if (DatabaseOrAdvice() is not { } database)
            return;
        if (!database.CheckSnapshotFile(snapShot))
        {
            Report("The snapshot's file is gone, so nothing was changed");
            return;
        }
        if (snapShot.GetJSON() is not { } json || !IsSave(json))
        {
            Report(DamagedSnapshot);
            return;
        }

        SaveSnapRoutine?.Stop();
        Log.Info($"{snapShot.Timestamp}");
        var isPresent = Preferences.GetString(OriginalKey) == snapShot.Filename;
        if (isPresent)
            ReturnToPresent();
        else
            TravelTo(snapShot);
        Log.Info($"Restore to {snapShot.NextFile}");
        currentBranchId = snapShot.NextFile == "" ? snapShot.Branch : ++lastBranchId;
        if (isPresent)
            database.RemoveSnapshot(snapShot);
        ApplySnap(json);
    }

    static bool IsSave(string json) => SaveManager.IsWholeSave(json);

    static void TravelTo(SnapShot snapshot)
    {
        if (!Preferences.Has(OriginalKey))
        {
            var present = MakeSnapshot(SnapShotDB.TypeSH.trigger, spared: snapshot)!;
            present.Name = "Present";
            SaveDB();
            Preferences.SetString(OriginalKey, present.Filename);
        }
        Preferences.SetString(RestoredKey, snapshot.Filename);
        Preferences.SetString(NTimeManager.SnapShotDateTimeKey, DateText(snapshot.Timestamp));
        Preferences.SetString(NTimeManager.SnapShotRealTimeKey, DateText(CastleTime.Now));
    }

    static void ReturnToPresent()
    {
        Preferences.Delete(OriginalKey);
        Preferences.Delete(RestoredKey);
        Preferences.Delete(NTimeManager.SnapShotDateTimeKey);
        Preferences.Delete(NTimeManager.SnapShotRealTimeKey);
    }

    static string DateText(DateTime time) => time.ToString(StoreCulture.Culture);
}
