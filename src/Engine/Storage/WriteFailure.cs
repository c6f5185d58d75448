namespace Sprillholm.Engine;

/// <summary>Why the system refused to write a file, in the game's words: its own text reads like a programmer's note.</summary>
public static class WriteFailure
{
    /// <summary>The cause of a failed write, for the player; a folder in the way is told apart by whoever knows the path.</summary>
    public static StorageTrouble Of(Exception failure) =>
        failure switch
        {
            UnauthorizedAccessException => StorageTrouble.PermissionDenied,
            DirectoryNotFoundException or FileNotFoundException => StorageTrouble.PlaceMissing,
            { HResult: ReadOnlyDisk or WindowsWriteProtected } => StorageTrouble.ReadOnlyDisk,
            { HResult: DiskFull or WindowsDiskFull or WindowsHandleDiskFull } => StorageTrouble.DiskFull,
            _ => StorageTrouble.CannotWrite,
        };

    /// <summary>The cause in a few English words, for the log and for a start that cannot go on.</summary>
    public static string InWords(Exception failure) =>
        Of(failure) switch
        {
            StorageTrouble.PermissionDenied => "permission denied",
            StorageTrouble.PlaceMissing => "there is no such place to make it",
            StorageTrouble.ReadOnlyDisk => "the disk is read-only",
            StorageTrouble.DiskFull => "the disk is full",
            _ => "the system refused it",
        };

    /// <summary>Whether the trouble is a write that failed, which ends once a write succeeds.</summary>
    public static bool IsWriteTrouble(StorageTrouble trouble) => trouble >= StorageTrouble.CannotWrite;

    // The system's error numbers that an IOException carries: errno where files are Unix ones, else the Windows codes.
    const int DiskFull = 28;
    const int ReadOnlyDisk = 30;
    const int WindowsWriteProtected = unchecked((int)0x80070013);
    const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsDiskFull = unchecked((int)0x80070070);
}
