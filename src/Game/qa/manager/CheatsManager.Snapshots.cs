namespace Sprillholm;

// Taking and keeping save snapshots. Without the QA mode there is no database, and none of this does anything.
public sealed partial class CheatsManager
{
    public const int timeToSnapshotDefault = 0;
    public const int MaxDefault = 100;
    const int IdleSeconds = 30;

    /// <summary>Set while the snapshot menu is open, so that its list holds still.</summary>
    public static bool disableSnapShotsTimer;

    Routine? SaveSnapRoutine;

    public static Signal OnSnapshotCreated { get; } = new();
    public static SnapShotDB? SHDB { get; private set; }

    public static int currentBranchId
    {
        get => Preferences.GetInt("currBranchId");
        set => Preferences.SetInt("currBranchId", value);
    }

    public static int lastBranchId
    {
        get => Preferences.GetInt("branchId");
        set => Preferences.SetInt("branchId", value);
    }

    public static int lastSnapshotID
    {
        get => Preferences.GetInt("lastSnapshotID");
        set => Preferences.SetInt("lastSnapshotID", value);
    }

    public static int MaxSnapShots
    {
        get => Preferences.GetInt("MasSnapShots", MaxDefault);
        set => Preferences.SetInt("MasSnapShots", value);
    }

    /// <summary>Seconds between periodic snapshots; 0 turns them off.</summary>
    public static int TimeToSnapshot
    {
        get => Preferences.GetInt("timeToSnapshot", timeToSnapshotDefault);
        set => Preferences.SetInt("timeToSnapshot", value);
    }

    /// <summary>Counts those that use up the capacity: the unimportant ones.</summary>
    public static int GetSnapshotsCount() => GetAllSnapShots().Count(snapshot => !snapshot.Important);

    public static List<SnapShot> GetAllSnapShots() => SHDB?.snapShot ?? [];

    /// <summary>For tools that run without the hub: loads the database if need be, and starts nothing.</summary>
    public static List<SnapShot>? GetAllSnapShotsEditor()
    {
        if (SHDB is null)
        {
            cheats = StoredUses();
            SHDB = IsQaMode ? SnapShotDB.Load() : null;
        }
        return SHDB?.snapShot;
    }

    public static void SaveDB() => SHDB?.Save();

    /// <param name="spared">A snapshot that must not be evicted to make room.</param>
    public static SnapShot? MakeSnapshot(SnapShotDB.TypeSH type, SnapShot? spared = null)
    {
        if (SHDB is null)
            return null;
        OnSnapshotCreated.Raise();
        Log.Info($"Snapshot {type}");
        if (SaveController.dirty)
            SaveManager.Serialize();
        var snapshot = SHDB.AddSnapshot(SaveManager.MakeBackup(), type, spared);
        SaveDB();
        return snapshot;
    }

    /// <summary>Stores a snapshot that was made elsewhere.</summary>
    public static void ReciveSnapshot(string json, SnapShot snapShotDefinition)
    {
        DatabaseOrAdvice()?.AddExternalSnapshot(json, snapShotDefinition);
        SaveDB();
    }

    public static void RemoveSnapshot(SnapShot? snapShot) => DatabaseOrLog()?.RemoveSnapshot(snapShot);

    /// <summary>Moves the saves in the drop folder into the database. A file that is no save stays where it is.</summary>
    public void AnalizePublicSnapshotsFolder()
    {
        if (SHDB is null)
            return;
        foreach (var file in Directory.CreateDirectory(SnapshotFiles.DropFolder).GetFiles())
        {
            var json = File.ReadAllText(file.FullName);
            if (!IsSave(json))
            {
                Report($"{file.Name} is not a save, so it was not imported");
                continue;
            }
            var name = SHDB.UnusedFile(file.Name);
            SHDB.AddExternalSnapshot(
                json,
                new(file.CreationTime, name, SnapShotDB.TypeSH.backup)
                {
                    Name = file.Name,
                    Author = "manual backup",
                    Description = $"backup {ValueText.Format(file.CreationTime)}",
                    Important = true,
                    OS = "???",
                }
            );
            SaveDB();
            file.Delete();
        }
    }

    public IEnumerable<Wait> SaveSnapshot(SnapShotDB.TypeSH type)
    {
        while (true)
        {
            if (TimeToSnapshot > 0 && !disableSnapShotsTimer)
                MakeSnapshot(type);
            yield return Wait.Seconds(TimeToSnapshot > 0 ? TimeToSnapshot : IdleSeconds);
        }
    }

    void StartSnapshots()
    {
        SHDB = SnapShotDB.Load();
        SaveSnapRoutine?.Stop();
        SaveSnapRoutine = Run(SaveSnapshot(SnapShotDB.TypeSH.time));
    }

    static SnapShotDB? DatabaseOrAdvice()
    {
        if (SHDB is null)
            Report(
                "Para usar snapshots, registra el dispositivo (SubscribeUser) y canjea el código de QA",
                longer: false
            );
        return SHDB;
    }

    static SnapShotDB? DatabaseOrLog()
    {
        if (SHDB is null)
            Log.Info("Snapshot database not initialized");
        return SHDB;
    }
}
