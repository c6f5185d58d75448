namespace Sprillholm;

/// <summary>Where snapshots lie in the profile's folder.</summary>
public static class SnapshotFiles
{
    public static string Folder => Path.Combine(Device.ProfileFolder, "SnapShots");

    /// <summary>Saves put here can be imported from the snapshot menu.</summary>
    public static string DropFolder => Path.Combine(Device.ProfileFolder, "SnapShotsToAdd");
    public static string Database => Path.Combine(Device.ProfileFolder, "SHDB.txt");

    public static string NameFor(DateTime time) =>
        time.ToString("'Snapshot_'yyyy-MM-dd'T'HH-mm-ss.fffffff", StoreCulture.Culture);

    public static string PathOf(string file) => Path.Combine(Folder, Path.GetFileName(file) + ".txt");

    /// <summary>Writes beside the file first, so that a crash cannot leave half of it.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
    }

    public static void DeleteAll()
    {
        foreach (var folder in new[] { DropFolder, Folder }.Where(Directory.Exists))
            Directory.Delete(folder, recursive: true);
        if (Directory.Exists(Database))
            SetAsideDatabase();
        else
            File.Delete(Database);
    }

    /// <summary>
    /// Moves a damaged list of snapshots, or a folder that stands where the list goes, out of the way; a folder is
    /// not ours to delete, and it keeps a name of its own.
    /// </summary>
    /// <returns>What it is called now.</returns>
    public static string SetAsideDatabase()
    {
        var aside = Database + ".damaged";
        if (File.Exists(Database))
            File.Move(Database, aside, overwrite: true);
        else
        {
            for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
                aside = $"{Database}.damaged{n}";
            Directory.Move(Database, aside);
            Log.Warning(
                $"A folder stood where the list of snapshots goes, so it was moved to {Path.GetFileName(aside)}."
            );
        }
        return aside;
    }
}
