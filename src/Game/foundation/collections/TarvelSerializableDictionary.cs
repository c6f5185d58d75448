namespace TarvelFramework;

/// <summary>A dictionary that a record stores as two parallel lists, "keys" and "values".</summary>
public class TarvelSerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public void OnBeforeSerialize()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
            throw new InvalidDataException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. Make sure that both key and value types are serializable."
            );
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
