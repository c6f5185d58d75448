using System.Text.Json;

namespace Sprillholm;

/// <summary>Reads the JSON that a shop keeps in a text variable.</summary>
static class SavedRecord
{
    /// <summary>Null when nothing is saved or the text is damaged; either way the shop starts afresh.</summary>
    public static T? Read<T>(PersistentVariable<string> variable)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(variable.Value) ? null : RecordJson.Read<T>(variable.Value);
        }
        catch (JsonException error)
        {
            Log.Warning($"A saved {typeof(T).Name} cannot be read: {error.Message}");
            return null;
        }
    }
}
