using System.Text.Json;

namespace Sprillholm;

/// <summary>Reads the activities' small stored records.</summary>
static class StoredText
{
    /// <summary>A text that is empty or damaged counts as a new record.</summary>
    public static T Read<T>(string? json)
        where T : new()
    {
        try
        {
            return RecordJson.Read<T>(json) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
