using System.Text.Json;

namespace Quorvath.TarvelFramework;

/// <summary>The text of a save: a JSON array of values. It travels to snapshots and the cloud, so its bytes are fixed.</summary>
public sealed record SaveDocument(List<UserVariableBase> Entries, int SkippedEntries)
{
    public static string Write(IEnumerable<UserVariableBase> entries) =>
        $"[{string.Join(',', entries.Select(WriteEntry))}]";

    /// <summary>Null when the text is no JSON array. An entry without a usable id is skipped and counted.</summary>
    public static SaveDocument? Read(string? text)
    {
        try
        {
            using var json = JsonDocument.Parse(string.IsNullOrWhiteSpace(text) ? "null" : text);
            if (json.RootElement.ValueKind == JsonValueKind.Null)
                return new([], 0);
            List<UserVariableBase> entries =
            [
                .. json.RootElement.EnumerateArray().Select(ReadEntry).OfType<UserVariableBase>(),
            ];
            return new(entries, json.RootElement.GetArrayLength() - entries.Count);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static string WriteEntry(UserVariableBase entry) =>
        $$"""{"value":{{(entry.value is null ? "null" : RecordJson.Quote(entry.value))}},"IdVariable":"{{entry.IdVariable}}"}""";

    static UserVariableBase? ReadEntry(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object && Member(entry, "IdVariable") is { } id && Guid.TryParse(id, out _)
            ? new(id, Member(entry, "value"))
            : null;

    static string? Member(JsonElement entry, string name)
    {
        foreach (var member in entry.EnumerateObject())
            if (
                member.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
                && member.Value.ValueKind != JsonValueKind.Null
            )
                return member.Value.ToString();
        return null;
    }
}
