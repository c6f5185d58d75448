namespace Sprillholm.Engine;

/// <summary>Holds a profile folder for one running game, and writes its log there.</summary>
sealed class ProfileFiles : IDisposable
{
    const int MostUnwritten = 2000;
    public const string LogFile = "log.txt";

    /// <summary>The log of the session before, which tells what went wrong in it after the game has started again.</summary>
    public const string LastLogFile = "log.previous.txt";

    readonly FileStream lockFile;
    readonly StreamWriter log;

    // Lines that a full disk refused, kept until it has room again: they tell what went wrong while it was full.
    readonly Queue<string> unwritten = new();

    // What was moved out of the way of the profile's own files before the log could be written, to be logged then.
    readonly List<string> movedAside = [];

    public ProfileFiles(string folder)
    {
        Folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            ProveWritable(folder);
            lockFile = Lock(folder);
            KeepLastLog(folder);
            ClearTheWay(Path.Combine(folder, LogFile));
            var stream = new FileStream(
                Path.Combine(folder, LogFile),
                FileMode.Create,
                FileAccess.Write,
                FileShare.Read,
                bufferSize: 0
            );
            log = new(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Cannot write to the profile folder {folder}: {WhyNotWritable(folder, exception)}."
            );
        }
        Log.Written += Write;
        movedAside.ForEach(Log.Warning);
    }

    public string Folder { get; }

    public static string ReadOrMakeDeviceId()
    {
        var path = Path.Combine(Device.ProfileFolder, "device-id.txt");
        if (ReadText(path) is { Length: > 0 } known)
            return known;
        // Not from the dice: two profiles with one seed must still be two devices.
        var made = Guid.NewGuid().ToString("N");
        try
        {
            // Whole or not at all: a file left empty by a full disk would name no device at the next start.
            WholeFile.WriteText(path, made);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the device's id, so it lasts only until the game closes: {exception.Message}");
        }
        return made;
    }

    static string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path).Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (log)
            log.Dispose();
        lockFile.Dispose();
    }

    // The files of a played profile can stay writable in a folder that is not (a read-only disk, a folder without
    // write permission). Saving replaces files, so the folder itself must take a new one, and a lock that cannot be
    // taken there must not be mistaken for another game's.
    static void ProveWritable(string folder) =>
        new FileStream(
            Path.Combine(folder, $".probe-{Guid.NewGuid():N}"),
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.None,
            1,
            FileOptions.DeleteOnClose
        ).Dispose();

    // In the game's words: the system's own text names made-up files and reads like a programmer's note.
    static string WhyNotWritable(string folder, Exception exception) =>
        exception switch
        {
            _ when File.Exists(folder) => "it is a file, not a folder",
            _ when FileAbove(folder) is { } file => $"{file} is a file, not a folder",
            _ => WriteFailure.InWords(exception),
        };

    static string? FileAbove(string folder)
    {
        for (var above = Path.GetDirectoryName(folder); above is not null; above = Path.GetDirectoryName(above))
            if (File.Exists(above))
                return above;
        return null;
    }

    /// <summary>
    /// A folder where one of the profile's own files goes (the lock, the log) is the player's, not a sign that the folder
    /// cannot be written: it is moved aside, and the file made.
    /// </summary>
    void ClearTheWay(string file)
    {
        if (Directory.Exists(file))
            movedAside.Add(
                $"A folder stood where {Path.GetFileName(file)} goes, so it was moved aside as {Path.GetFileName(WholeFile.MoveAside(file))}."
            );
    }

    // A rename needs no room on the disk, so even a session that ended on a full disk keeps its log.
    void KeepLastLog(string folder)
    {
        var log = Path.Combine(folder, LogFile);
        try
        {
            ClearTheWay(Path.Combine(folder, LastLogFile));
            if (File.Exists(log))
                File.Move(log, Path.Combine(folder, LastLogFile), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Something stands where the old log goes: it is written over as it used to be, and the game starts.
        }
    }

    FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        ClearTheWay(path);
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running with the profile {folder}.", profileInUse: true);
        }
    }

    void Write(LogLevel level, string message)
    {
        lock (log)
        {
            unwritten.Enqueue($"{Frame.RealTime, 9:0.00} {level}: {message}");
            if (unwritten.Count > MostUnwritten)
                unwritten.Dequeue();
            try
            {
                while (unwritten.TryPeek(out var line))
                {
                    log.WriteLine(line);
                    unwritten.Dequeue();
                }
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                // A full disk must not turn a log line into a crash. The line waits for the disk to take it.
            }
        }
    }
}
