namespace Sprillholm.Engine;

/// <summary>Holds a profile folder for one running game, and writes its log there.</summary>
sealed class ProfileFiles : IDisposable
{
    readonly FileStream lockFile;
    readonly StreamWriter log;

    public ProfileFiles(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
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
