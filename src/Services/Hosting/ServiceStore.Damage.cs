using Microsoft.Data.Sqlite;

namespace Sprillholm.Services;

// A store that cannot be read is moved aside whole, for whoever can rescue it, and a new one begun; nothing is ever
// written over it. Its owner alone may read it.
public sealed partial class ServiceStore
{
    const int Corrupt = 11;
    const int NotADatabase = 26;
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    // The files looked at in this run, and how many have been set aside.
    static readonly HashSet<string> inspected = [];

    static int setAsideSoFar;

    /// <summary>What the player was last to hear of, the file it concerns, and how often it happened in this run.</summary>
    public static (StoreDamage Kind, string File, int Count) Damage { get; private set; }

    /// <summary>The first look of a run at a file: its owner's alone, and set aside if it cannot be read.</summary>
    static void Inspect(string file)
    {
        lock (inspected)
        {
            if (!inspected.Add(file))
                return;
            var folder = Path.GetDirectoryName(file)!;
            // A file of the player's where the folder goes would leave the game without accounts, and say nothing.
            if (File.Exists(folder))
                Log.Warning(
                    $"A file stood where the folder {Path.GetFileName(folder)} goes, so it was moved aside as {Path.GetFileName(WholeFile.MoveAside(folder))}."
                );
            if (!Directory.Exists(folder))
                CreateFolder(folder);
            if (file == Path.Combine(DefaultFolder, "services.db"))
                MoveFromBesideTheProfile(file);
            if (File.Exists(file))
            {
                KeepToOwner(file);
                if (IsDamaged(file))
                    SetAside(file);
            }
            // Made before the database is, so that it is never readable by others, not even for a moment.
            if (!File.Exists(file))
                CreateWhole(file);
        }
    }

    /// <summary>A request that read a damaged record was refused: the player hears why, and the log says which.</summary>
    public static void Refused(string record)
    {
        Log.Error($"A record of {FilePath} is damaged, so the request was refused: {record}");
        Tell(StoreDamage.RecordRefused, FilePath);
    }

    static bool IsDamage(SqliteException exception) => exception.SqliteErrorCode is Corrupt or NotADatabase;

    // An empty file is one that lost what it held: the schema is written the moment the file is made.
    static bool IsDamaged(string file)
    {
        if (new FileInfo(file).Length == 0)
            return true;
        try
        {
            using var connection = Open(file);
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check";
            return command.ExecuteScalar() is not "ok";
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            return true;
        }
    }

    static void SetAside(string file)
    {
        var aside = $"{file}.damaged-{Device.UtcNow:yyyyMMdd-HHmmss}";
        // A journal beside a damaged file belongs to it, and must not be played into the new one.
        foreach (var suffix in new[] { "", "-journal", "-wal", "-shm" })
            if (File.Exists(file + suffix))
                File.Move(file + suffix, aside + suffix, overwrite: true);
        setAsideSoFar++;
        Log.Error($"{file} cannot be read, so it was set aside as {aside} and a new one begun.");
        Tell(StoreDamage.SetAside, aside);
    }

    static void Tell(StoreDamage damage, string file)
    {
        lock (inspected)
            Damage = (damage, file, Damage.Count + 1);
    }

    static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnlyFolder);
    }

    // Begun whole under another name and then moved into place, so that another game that opens the store meanwhile
    // (two started at once on one --services folder) finds none, or one that reads: an empty file is damage to it.
    static void CreateWhole(string file)
    {
        var begun = $"{file}.{Guid.NewGuid():N}.new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        try
        {
            using (var _ = new FileStream(begun, options)) { }
            using (var connection = Open(begun))
            using (var command = connection.CreateCommand())
            {
                // The first write gives the file the header that a reader checks.
                command.CommandText = "PRAGMA user_version = 1";
                command.ExecuteNonQuery();
            }
            File.Move(begun, file, overwrite: false);
        }
        catch (IOException) when (File.Exists(file))
        {
            // Another game made it first.
        }
        finally
        {
            foreach (var suffix in new[] { "", "-journal" })
                if (File.Exists(begun + suffix))
                    File.Delete(begun + suffix);
        }
    }

    // Where the store used to be kept. It is moved only from a folder that no other user can write to, since one that
    // all can (a temporary folder) may hold somebody else's.
    static void MoveFromBesideTheProfile(string file)
    {
        var old = Path.GetFullPath(Path.Combine(Device.ProfileFolder, "..", "services"));
        var oldFile = Path.Combine(old, "services.db");
        if (File.Exists(file) || !File.Exists(oldFile))
            return;
        if (
            !OperatingSystem.IsWindows()
            && (File.GetUnixFileMode(Path.GetDirectoryName(old)!) & UnixFileMode.OtherWrite) != 0
        )
            return;
        foreach (var suffix in new[] { "", "-journal" })
            if (File.Exists(oldFile + suffix))
                File.Move(oldFile + suffix, file + suffix);
        var outbox = Path.Combine(old, "outbox");
        if (Directory.Exists(outbox) && !Directory.Exists(Path.Combine(Path.GetDirectoryName(file)!, "outbox")))
            Directory.Move(outbox, Path.Combine(Path.GetDirectoryName(file)!, "outbox"));
        Log.Info($"The accounts and cloud saves moved from {old} into the profile folder.");
    }

    static void KeepToOwner(string file)
    {
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(file) & ~OwnerOnly) != 0)
            File.SetUnixFileMode(file, OwnerOnly);
    }
}
