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
        File.Delete(Database);
    }
}
