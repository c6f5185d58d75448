using System.Globalization;
using System.Text.Json;

namespace Sprillholm.Engine;

public enum StorageTrouble
{
    None,
    RestoredLastGoodCopy,
    StartedAfresh,
    CannotWrite,
}

/// <summary>"preferences.json" and its last good copy. Whenever the process dies, one of them is whole.</summary>
sealed class PreferenceFile(string folder)
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string lastGood = Path.Combine(folder, "preferences.last-good.json");

    public (Dictionary<string, object> Values, StorageTrouble Trouble) Read()
    {
        var hadFile = File.Exists(path) || File.Exists(lastGood);
        if (TryRead(path) is { } values)
            return (values, StorageTrouble.None);
        if (TryRead(lastGood) is { } older)
            return (older, StorageTrouble.RestoredLastGoodCopy);
        return ([], hadFile ? StorageTrouble.StartedAfresh : StorageTrouble.None);
    }

    public Exception? TryWrite(Dictionary<string, object> values)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(temporary, path, lastGood);
            else
                File.Move(temporary, path);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(
            stream,
            new() { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is string text)
                json.WriteStringValue(text);
            else if (value is float number)
                json.WriteRawValue(RecordWriter.RealText(number.ToString(CultureInfo.InvariantCulture)));
            else
                json.WriteNumberValue((int)value);
        }
        json.WriteEndObject();
    }

    Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document
                .RootElement.EnumerateObject()
                .ToDictionary(member => member.Name, member => ValueOf(member.Value));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => Path.Combine(folder, $"preferences.damaged-{n}.json"))
                .First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Error(
                $"The preference file is damaged and was set aside as {Path.GetFileName(aside)}: {exception.Message}"
            );
            return null;
        }
    }

    static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : value.TryGetInt32(out var whole) ? (object)whole
        : value.GetSingle();
}
