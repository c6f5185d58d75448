using System.Text.Json;
using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>Where snapshots lie in the profile's folder.</summary>
public static partial class SnapshotFiles
{
    public static string Folder => Path.Combine(Device.ProfileFolder, "SnapShots");

    /// <summary>Saves put here can be imported from the snapshot menu.</summary>
    public static string DropFolder => Path.Combine(Device.ProfileFolder, "SnapShotsToAdd");
    public static string Database => Path.Combine(Device.ProfileFolder, "SHDB.txt");

    public static string NameFor(DateTime time) =>
        time.ToString("'Snapshot_'yyyy-MM-dd'T'HH-mm-ss.fffffff", StoreCulture.Culture);

    public static string PathOf(string file) => Path.Combine(Folder, Path.GetFileName(file) + ".txt");

    /// <summary>Written whole or not at all, so that a crash cannot leave half of it.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Folder);
        WholeFile.WriteText(path, text);
    }

    /// <summary>
    /// Outside the testers' mode no snapshot is kept: those that the list names, those that bear the name that only a
    /// snapshot has, and the list itself go, and the two folders once nothing else is in them. Nothing goes by folder:
    /// a folder of the same name may be the player's own (on Windows and macOS any "Snapshots" folder is this one), and
    /// saves that a tester put in to be imported stay theirs until they are imported.
    /// </summary>
    public static void DeleteOurs()
    {
        try
        {
            DeleteListedAndOwnNamed();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The snapshots of the testers' mode could not all be deleted: {exception.Message}");
        }
    }

    static void DeleteListedAndOwnNamed()
    {
        var listed = File.Exists(Database) ? Listed() : [];
        if (listed is null)
        {
            Log.Warning("The list of snapshots cannot be read, so it and the snapshots it names are kept.");
            return;
        }
        var ownNamed = Directory.Exists(Folder)
            ? Directory
                .EnumerateFiles(Folder)
                .Select(file => Path.GetFileName(file))
                .Where(name => OwnName().IsMatch(name))
            : [];
        var ours = listed.Select(file => Path.GetFileName(PathOf(file))).Concat(ownNamed);
        foreach (var file in ours.SelectMany(name => new[] { name, name + ".tmp" }).ToList())
            if (File.Exists(Path.Combine(Folder, file)))
                File.Delete(Path.Combine(Folder, file));
        var keptHere = File.Exists(Database);
        if (keptHere)
            File.Delete(Database);
        // The list stands for the testers' mode having been on here, which made the folders.
        foreach (var folder in new[] { Folder, DropFolder })
            if (keptHere && Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
    }

    /// <summary>The files that the list names, or none when it is not the game's list.</summary>
    static List<string>? Listed()
    {
        try
        {
            return
                RecordJson.Read<CheatsManager.SnapShotDB>(File.ReadAllText(Database))?.snapShot is { } snapshots
                && snapshots.TrueForAll(snapshot => snapshot?.Filename is not null)
                ? snapshots.ConvertAll(snapshot => snapshot.Filename)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A snapshot's own file, and one with a number that kept two at one moment apart.
    [GeneratedRegex(@"^Snapshot_\d{4}-\d\d-\d\dT\d\d-\d\d-\d\d\.\d{7}(_\d+)?\.txt(\.tmp)?$")]
    private static partial Regex OwnName();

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
