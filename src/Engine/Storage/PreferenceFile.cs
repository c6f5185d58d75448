using System.Globalization;
using System.Text.Json;

namespace Sprillholm.Engine;

public enum StorageTrouble
{
    None,
    RestoredLastGoodCopy,
    StartedAfresh,

    // The troubles of a write that failed, from here on: each names its cause.
    CannotWrite,
    FolderInTheWay,
    DiskFull,
    PermissionDenied,
    ReadOnlyDisk,

    /// <summary>The folder that the file goes in is gone: a disk or a synced folder that a link leads to, say.</summary>
    PlaceMissing,
}

/// <summary>"preferences.json" and its last good copy. Whenever the process dies, one of them is whole.</summary>
sealed class PreferenceFile(string folder, PreferenceCheck? check)
{
    const string Name = "preferences.json";

    // The longest text, key or value, that the writer below takes: a longer one would stop every write.
    const int LongestText = 166_666_666;

    readonly string path = Path.Combine(folder, Name);
    readonly string lastGood = Path.Combine(folder, "preferences.last-good.json");

    // Set when a file that held more than a value or two could not be used.
    bool lostProgress;

    // The files of which a copy was kept already while they are read, so that one damaged file gives one copy.
    readonly Dictionary<string, string> copied = [];

    // The files still in place whose damage was copied aside: the next write puts whole ones there, and keeps neither
    // as the last good copy, or every later start would find the damage again and set it aside once more. A value
    // found damaged in play adds to it on the main thread while a write may be reading it on another.
    readonly HashSet<string> damagedInPlace = [];

    // Used by one write at a time: a write begins only once the last has ended.
    Utf8JsonWriter? json;

    /// <summary>
    /// Of the file and its last good copy, the one that holds more: a whole save before a fresh file, and either before
    /// a damaged one; the newer of two alike. So a file that lost the save never replaces a copy that has it.
    /// </summary>
    public (Dictionary<string, object> Values, StorageTrouble Trouble) Read()
    {
        // A link that leads nowhere is a place not there yet (a disk not mounted, a synced folder not come back), not a
        // damaged file: nothing is read, set aside or started in its place until it is there.
        if (MissingPlace() is { } missing)
        {
            Log.Warning($"The save cannot be reached yet: {missing} is not there. The game waits for it.");
            return ([], StorageTrouble.PlaceMissing);
        }
        var (newest, droppedOfNewest) = TryRead(path);
        var (older, droppedOfOlder) = TryRead(lastGood);
        var (contentOfNewest, contentOfOlder) = (Judge(newest, droppedOfNewest), Judge(older, droppedOfOlder));
        var takeOlder = contentOfOlder < contentOfNewest;
        // A file that is passed over moves out of the way; one still in use is copied, since the next write replaces it.
        if (takeOlder && newest is not null)
            SetAside(path, "it holds less than its last good copy", move: true);
        else if (contentOfNewest == PreferenceContent.Damaged)
            SetAside(path, "the game cannot read what it holds", move: false);
        if (contentOfOlder == PreferenceContent.Damaged)
            SetAside(lastGood, "the game cannot read what it holds", move: false);
        lostProgress |= contentOfNewest == PreferenceContent.Damaged || contentOfOlder == PreferenceContent.Damaged;
        var restored = takeOlder && contentOfOlder != PreferenceContent.Damaged;
        var values = restored ? older! : newest ?? older ?? [];
        var trouble =
            restored ? StorageTrouble.RestoredLastGoodCopy
            : lostProgress ? StorageTrouble.StartedAfresh
            : StorageTrouble.None;
        copied.Clear();
        // Nothing was damaged then: what the player must hear of is the folder, which stops every write.
        return (values, Directory.Exists(path) ? StorageTrouble.FolderInTheWay : trouble);
    }

    public string Folder => folder;
    public PreferenceCheck? Check => check;

    /// <summary>Where the file or its last good copy is a link, what it leads to when that is not there; else none.</summary>
    public string? MissingPlace() => Dangling(path) ?? Dangling(lastGood);

    static string? Dangling(string file)
    {
        if (new FileInfo(file).LinkTarget is null)
            return null;
        var target = WholeFile.Target(file);
        // A folder there is in the way, and said so, rather than waited for.
        return target != file && !Path.Exists(target) ? target : null;
    }

    /// <summary>Null when the values are on the disk. Any failure, of whatever kind, is handed back to be retried.</summary>
    public Exception? TryWrite(Dictionary<string, object> values)
    {
        try
        {
            if (Directory.Exists(lastGood))
                Log.Warning(
                    $"A folder stood where the last good copy belongs, so it was moved aside as {Path.GetFileName(WholeFile.MoveAside(lastGood))}."
                );
            string[] damaged;
            lock (damagedInPlace)
                damaged = [.. damagedInPlace];
            // A whole file that is replaced becomes the last good copy; without one, a damaged copy is written over.
            var keepsOld = !damaged.Contains(path) && File.Exists(WholeFile.Target(path));
            WholeFile.Write(path, stream => Write(stream, values), keepOldAs: keepsOld ? lastGood : null);
            if (!keepsOld && damaged.Contains(lastGood))
                WholeFile.Write(lastGood, stream => Write(stream, values));
            lock (damagedInPlace)
                damagedInPlace.ExceptWith(damaged);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    /// <summary>What the player should be told about a failed write.</summary>
    public StorageTrouble TroubleWith(Exception failure) =>
        Directory.Exists(path) ? StorageTrouble.FolderInTheWay : WriteFailure.Of(failure);

    public string Describe(Exception failure) =>
        TroubleWith(failure) == StorageTrouble.FolderInTheWay
            ? $"a folder stands where {Name} belongs"
            : $"{WriteFailure.InWords(failure)}: {failure.Message}";

    // Ordered from best to worst, so that a missing or unreadable file comes last.
    // A value that was left out is judged as one that the game cannot read, since it may have been what the game keeps.
    PreferenceContent Judge(Dictionary<string, object>? values, List<string> dropped)
    {
        if (values is null)
            return PreferenceContent.Missing;
        if (check is null)
            return PreferenceContent.Whole;
        if (dropped.Count == 0)
            return check.Judge(values);
        var asRead = new Dictionary<string, object>(values);
        foreach (var key in dropped)
            asRead[key] = Unreadable;
        return check.Judge(asRead);
    }

    void Write(Stream stream, Dictionary<string, object> values)
    {
        // Kept from write to write with the buffer it grew, which holds the whole file before it goes to the stream.
        if (json is null)
            json = new(
                stream,
                new()
                {
                    Indented = true,
                    Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
                }
            );
        else
            json.Reset(stream);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is string text)
                json.WriteStringValue(text);
            else if (value is PreferenceText held)
                json.WriteStringValue(held.Span);
            else if (value is float number)
                json.WriteRawValue(RecordWriter.RealText(number.ToString(CultureInfo.InvariantCulture)));
            else
                json.WriteNumberValue((int)value);
        }
        json.WriteEndObject();
        json.Flush();
    }

    /// <summary>The values of a file that parses, and the keys of those that had to be left out.</summary>
    (Dictionary<string, object>? Values, List<string> Dropped) TryRead(string file)
    {
        List<string> dropped = [];
        if (!File.Exists(file))
            return (null, dropped);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = new Dictionary<string, object>();
            List<string> damage = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = ValueOf(member.Value);
                var tooLong = member.Name.Length > LongestText || value is string { Length: > LongestText };
                if (value is not null && !tooLong)
                {
                    values[member.Name] = value;
                    continue;
                }
                dropped.Add(member.Name);
                var name = member.Name.Length > 40 ? member.Name[..40] + "..." : member.Name;
                damage.Add(tooLong ? $"{name} is too long to be saved again" : $"cannot read {name}");
            }
            if (damage.Count > 0)
                SetAside(file, string.Join("; ", damage), move: false);
            return (values, dropped);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            lostProgress = true;
            SetAside(file, exception.Message, move: true);
            return (null, dropped);
        }
    }

    // Stands for a value that was left out, when the file is judged.
    static readonly object Unreadable = new();

    /// <summary>Keeps a copy of the file on the disk as damaged: a value in it does not read as the game reads it.</summary>
    public void SetAside(string damage) => SetAside(File.Exists(path) ? path : lastGood, damage, move: false);

    string FreeName() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(n => Path.Combine(folder, $"preferences.damaged-{n}.json"))
            .First(name => !Path.Exists(name));

    /// <summary>Keeps a damaged file's bytes under a name of its own, for the player or a helper to look at.</summary>
    void SetAside(string file, string damage, bool move)
    {
        var keptAlready = copied.TryGetValue(file, out var copy);
        var aside = copy ?? FreeName();
        try
        {
            if (keptAlready && !move)
                return;
            if (keptAlready)
                File.Delete(file);
            else if (move)
                File.Move(file, aside);
            else
                File.Copy(file, copied[file] = aside);
            lock (damagedInPlace)
                if (move)
                    damagedInPlace.Remove(file);
                else
                    damagedInPlace.Add(file);
            Log.Error($"The preference file is damaged and was set aside as {Path.GetFileName(aside)}: {damage}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preference file is damaged ({damage}), and could not be set aside: {exception.Message}");
        }
    }

    /// <summary>A text, a whole number or a finite real; none for anything that the game never writes.</summary>
    static object? ValueOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when value.TryGetSingle(out var real) && float.IsFinite(real) => real,
            _ => null,
        };
}
