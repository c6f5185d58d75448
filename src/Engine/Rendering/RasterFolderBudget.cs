namespace Sprillholm.Engine;

/// <summary>
/// Holds the folder of kept rasters under its cap, at the start and while the game writes to it. Every game of the user
/// shares the folder, so what it holds is only known by listing it: this game lists it again whenever its own writes
/// since the last listing could take the folder past the cap, and after every eighth of the cap written anyway, so that
/// what other games wrote meanwhile is counted too. A folder found past the cap loses the files used longest ago until
/// it is an eighth under it, so that it is not listed again at every write that follows.
/// </summary>
/// <remarks>Used by the cache's writer alone, one call at a time.</remarks>
sealed class RasterFolderBudget(string root, long mostBytes)
{
    readonly long headroom = mostBytes / 8;
    long listed;
    long writtenSince;

    public string Root => root;

    /// <summary>Trims what earlier runs of any game left, unfinished writes among them.</summary>
    public void Start() => Relist(incoming: 0);

    /// <summary>Before a file of so many bytes goes in.</summary>
    public void MakeRoomFor(long bytes)
    {
        if (listed + writtenSince + bytes > mostBytes || writtenSince >= headroom)
            Relist(bytes);
    }

    public void Wrote(long bytes) => writtenSince += bytes;

    void Relist(long incoming)
    {
        listed = Trim(root, mostBytes - incoming, mostBytes - headroom - incoming);
        writtenSince = 0;
    }

    /// <summary>
    /// When the folder holds more than <paramref name="mostBytes"/>, lets go of the files read or written longest ago
    /// until it holds no more than <paramref name="keepBytes"/>; and of any unfinished write that a game no longer
    /// makes. A file that a game has open, this one or another, stays.
    /// </summary>
    /// <returns>What the folder holds afterwards.</returns>
    internal static long Trim(string root, long mostBytes, long keepBytes)
    {
        try
        {
            if (!Directory.Exists(root))
                return 0;
            var files = new DirectoryInfo(root).GetFiles().OrderByDescending(file => file.LastAccessTimeUtc).ToList();
            var held = files.Sum(file => file.Length);
            var (trimming, full, kept) = (held > mostBytes, false, 0L);
            foreach (var file in files)
            {
                // Once one goes, every file used before it goes too.
                full |= trimming && kept + file.Length > keepBytes;
                var unfinished = file.Name.EndsWith(".part", StringComparison.Ordinal);
                if ((unfinished || full) && TryDeleteUnused(file.FullName))
                    held -= file.Length;
                else
                    kept += file.Length;
            }
            return held;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Opened by nobody else and deleted as it closes. Games open these files shared for reading and alone for writing,
    /// which the system holds to across processes: a file that one is reading or writing cannot be opened alone, and
    /// one that is about to be read waits for nothing and is drawn again.
    /// </summary>
    static bool TryDeleteUnused(string file)
    {
        try
        {
            using var alone = File.OpenHandle(
                file,
                FileMode.Open,
                FileAccess.Read,
                FileShare.None,
                FileOptions.DeleteOnClose
            );
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
