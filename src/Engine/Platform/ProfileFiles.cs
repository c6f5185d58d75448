namespace Sprillholm.Engine;

/// <summary>Holds a profile folder for one running game, and writes its log there.</summary>
sealed class ProfileFiles : IDisposable
{
    readonly FileStream lockFile;
    readonly StreamWriter log;

    public ProfileFiles(string folder)
    {
        Folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            ProveWritable(folder);
            lockFile = Lock(folder);
            var stream = new FileStream(
                Path.Combine(folder, "log.txt"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.Read,
                bufferSize: 0
            );
            log = new(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the profile folder {folder}: {exception.Message}");
        }
        Log.Written += Write;
    }

    public string Folder { get; }

    public static string ReadOrMakeDeviceId()
    {
        var path = Path.Combine(Device.ProfileFolder, "device-id.txt");
        // Not from the dice: two profiles with one seed must still be two devices.
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            File.WriteAllText(path, Guid.NewGuid().ToString("N"));
        return File.ReadAllText(path).Trim();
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
    static void ProveWritable(string folder)
    {
        var probe = Path.Combine(folder, $".probe-{Guid.NewGuid():N}");
        try
        {
            new FileStream(
                probe,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            ).Dispose();
        }
        catch (UnauthorizedAccessException)
        {
            throw new IOException("permission denied.");
        }
        catch (IOException exception)
        {
            // The reason without the probe's made-up name.
            throw new IOException(exception.Message.Replace($" : '{probe}'", ".").Replace(probe, "it"));
        }
    }

    static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running with the profile {folder}.");
        }
    }

    void Write(LogLevel level, string message)
    {
        try
        {
            lock (log)
                log.WriteLine($"{Frame.RealTime, 9:0.00} {level}: {message}");
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // A full disk must not turn a log line into a crash.
        }
    }
}
