using System.Text;
using System.Text.Json;

namespace Quorvath.TarvelFramework;

/// <summary>The text of a save: a JSON array of values. It travels to snapshots and the cloud, so its bytes are fixed.</summary>
public sealed record SaveDocument(List<UserVariableBase> Entries, int SkippedEntries)
{
    // Kept between writes: a lived-in village is saved every few seconds.
    static readonly StringBuilder Text = new();

    public static string Write(IReadOnlyList<UserVariableBase> entries) => Compose(entries).ToString();

    /// <summary>The text that <see cref="Write"/> gives, in a builder that the next call fills again.</summary>
    public static StringBuilder Compose(IReadOnlyList<UserVariableBase> entries)
    {
        Text.Clear().Append('[');
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            Text.Append(Text.Length > 1 ? "," : "").Append("{\"value\":");
            entry.AppendJsonTo(Text);
            Text.Append($",\"IdVariable\":\"{entry.IdVariable}\"}}");
        }
        return Text.Append(']');
    }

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
