/*
 * Reads a legacy save and stores each value under the GUID that the mapping gives for the same
 * collection and variable name. Save and mapping share one layout: the save's entries supply
 * defaultData, the mapping's supply idData. Values go into the save file object in memory;
 * SaveManager.OldSave serializes them after a true result.
 */
using System.Text.Json;

namespace Quorvath.TarvelFramework;

/// <summary>Carries the values of a legacy save over to the variables that a mapping names.</summary>
public static class OldSaveParser
{
    /// <summary>
    /// OldSave consists of public fields, which the serializer skips unless IncludeFields is set.
    /// </summary>
    static readonly JsonSerializerOptions AnyCase = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>False, with nothing stored, when the text cannot be read.</summary>
    public static bool OnParse(string json, OldSave mapping)
    {
        var save = Read(json);
        Log.Info("JSON:" + json);
        Log.Info("Save: " + save);
        if (save is null)
            return false;
        // Keys and values pair up by index, and a surplus in the longer list is ignored.
        foreach (var (collection, group) in save.DataBase.m_keys.Zip(save.DataBase.m_values))
        foreach (var (name, entry) in group.Collection.m_keys.Zip(group.Collection.m_values))
            if (
                Guid.TryParse(MappedId(mapping, collection, name), out var id)
                && SaveManager.ExistPersistentVariable(id)
            )
                SaveManager.SaveScritableFile.SetVariableValue(id, entry.defaultData);
        // Also true when entries were skipped for want of a mapping, a valid GUID or a known
        // variable.
        return true;
    }

    static OldSave? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<OldSave>(json, AnyCase);
        }
        catch (JsonException error)
        {
            Log.Error("The legacy save is damaged: " + error.Message);
            return null;
        }
    }

    /// <summary>
    /// A name missing from the mapping has index -1, which yields a null entry, a log line and a
    /// null id.
    /// </summary>
    static string? MappedId(OldSave mapping, string collectionName, string name)
    {
        var collection = mapping
            .DataBase.m_values.ElementAtOrDefault(mapping.DataBase.m_keys.IndexOf(collectionName))
            ?.Collection;
        var entry = collection?.m_values.ElementAtOrDefault(collection.m_keys.IndexOf(name));
        if (entry is null)
            Log.Info(
                (collection is null ? "The Collection " : "The Variable ")
                    + $"\"{collectionName}:{name}\" don't exist in NewCollection File (Or not parse Guid assigned)"
            );
        return entry?.idData;
    }
}
