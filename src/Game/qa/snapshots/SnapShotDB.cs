namespace Sprillholm;

public sealed partial class CheatsManager
{
    /// <summary>The snapshots of this device, oldest first, with the rules that chain and evict them.</summary>
    public sealed class SnapShotDB
    {
        public List<SnapShot> snapShot = [];

        /// <summary>How a snapshot came about: periodic, before a restore, from the menu, downloaded or imported.</summary>
        public enum TypeSH
        {
            time,
            trigger,
            demand,
            online,
            backup,
        }

        /// <summary>The file last added behind another in the current branch.</summary>
        public string lastSnapshot { get; private set; } = "";

        public static SnapShotDB Load()
        {
            Directory.CreateDirectory(SnapshotFiles.DropFolder);
            Directory.CreateDirectory(SnapshotFiles.Folder);
            // Written at once: the list is the sign, once the mode is gone, that these folders were the game's.
            if (!File.Exists(SnapshotFiles.Database) && !Directory.Exists(SnapshotFiles.Database))
                return Begun();
            if (
                File.Exists(SnapshotFiles.Database)
                && ReadOrLog<SnapShotDB>(File.ReadAllText(SnapshotFiles.Database)) is { } database
                && database.snapShot.TrueForAll(snapshot => snapshot is not null)
            )
                return database;
            SnapshotFiles.SetAsideDatabase();
            Report("The list of snapshots was damaged, so it was set aside");
            return Begun();
        }

        static SnapShotDB Begun()
        {
            var database = new SnapShotDB();
            database.Save();
            return database;
        }

        public void Save() => SnapshotFiles.Write(SnapshotFiles.Database, RecordJson.Write(this));

        public SnapShot? Find(string file) => snapShot.Find(snapshot => snapshot.Filename == file);

        public SnapShot? ExistServerSnapshot(int serverID) => snapShot.Find(snapshot => snapshot.IDServer == serverID);

        /// <summary>The name itself or, if a snapshot has it, the name with a number: no two may share a file.</summary>
        public string UnusedFile(string name) =>
            Enumerable
                .Range(1, int.MaxValue)
                .Select(n => n == 1 ? name : $"{name}_{n}")
                .First(file => Find(file) is null);

        public bool CheckSpace() => snapShot.Count(snapshot => !snapshot.Important) < MaxSnapShots;

        /// <summary>Adds a snapshot of now to the end of the current branch.</summary>
        public SnapShot AddSnapshot(string json, TypeSH type, SnapShot? spared = null)
        {
            if (!CheckSpace())
                RemoveOldSnapshot(spared);
            var last = snapShot.FindLast(snapshot => snapshot.Branch == currentBranchId);
            var previous = last?.Filename ?? (currentBranchId == 0 ? "" : Preferences.GetString(RestoredKey));
            var added = new SnapShot(NTimeManager.CurrentTime, previous, "", type, lastSnapshotID++);
            added.Filename = UnusedFile(added.Filename);
            Store(json, added);
            last?.NextFile = added.Filename;
            lastSnapshot = last is null ? "" : added.Filename;
            return added;
        }

        /// <summary>Adds a snapshot from elsewhere, outside every chain.</summary>
        public string AddExternalSnapshot(string json, SnapShot data)
        {
            if (!CheckSpace())
                RemoveOldSnapshot();
            data.Filename = UnusedFile(data.Filename);
            Store(json, data);
            return data.Filename;
        }

        /// <summary>Evicts the oldest unimportant head of a chain, but never the way back to the present.</summary>
        public void RemoveOldSnapshot(SnapShot? spared = null)
        {
            var present = Preferences.GetString(OriginalKey);
            if (
                snapShot.Find(head =>
                    head is { Important: false, PrevFile: "" } && head != spared && head.Filename != present
                ) is
                { } oldest
            )
                RemoveSnapshot(oldest);
            else
                Log.Error($"Nothing to delete!!(SNAPSHOTS exceed the indicated size: {MaxSnapShots})");
        }

        public void RemoveSnapshot(string file) => RemoveSnapshot(Find(file));

        public void RemoveSnapshot(int index) => RemoveSnapshot(snapShot.ElementAtOrDefault(index));

        /// <summary>Deletes a snapshot and joins its neighbours.</summary>
        public void RemoveSnapshot(SnapShot? snapshot)
        {
            if (snapshot is null || Find(snapshot.Filename) is not { } removed)
                return;
            snapShot.Remove(removed);
            foreach (var other in snapShot)
            {
                if (other.PrevFile == removed.Filename)
                    other.PrevFile = removed.PrevFile;
                if (other.NextFile == removed.Filename)
                    other.NextFile = removed.NextFile;
            }
            Save();
            File.Delete(SnapshotFiles.PathOf(removed.Filename));
        }

        /// <summary>Whether the snapshot's file is there. If not, the record is dropped.</summary>
        public bool CheckSnapshotFile(SnapShot snapshot)
        {
            var exists = File.Exists(SnapshotFiles.PathOf(snapshot.Filename));
            if (!exists)
                RemoveSnapshot(snapshot);
            return exists;
        }

        void Store(string json, SnapShot snapshot)
        {
            SnapshotFiles.Write(SnapshotFiles.PathOf(snapshot.Filename), json);
            snapShot.Add(snapshot);
        }
    }
}
