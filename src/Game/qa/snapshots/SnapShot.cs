using TypeSH = Sprillholm.CheatsManager.SnapShotDB.TypeSH;

namespace Sprillholm;

/// <summary>Describes one stored copy of the save, and its place in a chain of copies.</summary>
public sealed class SnapShot
{
    public const int NotOnServer = -1;

    /// <summary>The server's listings expect this of every device.</summary>
    public const string LocalOS = "Android";

    [Stored]
    int idServer = NotOnServer;

    [Stored]
    int branch = CheatsManager.currentBranchId;

    [Stored]
    long timestamp;

    [Stored]
    string file = "";

    /// <summary>A snapshot of the current branch that is in no chain.</summary>
    public SnapShot(DateTime time, string file, TypeSH type) => (timestamp, this.file, Type) = (time.Ticks, file, type);

    /// <summary>A new snapshot of this device. Without a number it takes the next one.</summary>
    public SnapShot(DateTime time, string prevFile, string nextFile, TypeSH type, int? number = null)
        : this(time, SnapshotFiles.NameFor(time), type)
    {
        (PrevFile, NextFile) = (prevFile, nextFile);
        Name = $"Snapshot-{branch}-{number ?? ++CheatsManager.lastSnapshotID}";
    }

    /// <summary>A copy in the current branch.</summary>
    public SnapShot(SnapShot other)
    {
        RecordJson.Overwrite(RecordJson.Write(other), this);
        branch = CheatsManager.currentBranchId;
    }

    SnapShot() { }

    public DateTime Timestamp => new(Math.Clamp(timestamp, 0, DateTime.MaxValue.Ticks));
    public int IDServer
    {
        get => idServer;
        set => idServer = value;
    }
    public int Branch
    {
        get => branch;
        set => branch = value;
    }

    /// <summary>Without its ending. It also identifies the snapshot.</summary>
    public string Filename
    {
        get => file;
        set => file = value;
    }

    [field: Stored]
    public TypeSH Type { get; set; }

    [field: Stored]
    public string Author { get; set; } = "";

    [field: Stored]
    public string PrevFile { get; set; } = "";

    [field: Stored]
    public string NextFile { get; set; } = "";

    [field: Stored]
    public string Name { get; set; } = "";

    [field: Stored]
    public string Description { get; set; } = "";

    /// <summary>Does not count against the capacity, and is never evicted.</summary>
    [field: Stored]
    public bool Important { get; set; }

    [field: Stored]
    public string Version { get; set; } = App.Version;

    [field: Stored]
    public string OS { get; set; } = LocalOS;

    /// <summary>The save, or none when its file is gone.</summary>
    public string? GetJSON() =>
        SnapshotFiles.PathOf(file) is var path && File.Exists(path) ? File.ReadAllText(path) : null;
}
