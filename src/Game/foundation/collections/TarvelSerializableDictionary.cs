namespace TarvelFramework;

/// <summary>A dictionary that a record stores as two parallel lists, "keys" and "values".</summary>
public class TarvelSerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IStoreHooks
    where TKey : notnull
{
    [Stored]
    List<TKey> keys = [];

    [Stored]
    List<TValue> values = [];

    // Filled again in place, since a lived-in village is saved every few seconds.
    public void OnBeforeSerialize()
    {
        keys.Clear();
        keys.AddRange(Keys);
        values.Clear();
        values.AddRange(Values);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
            throw new InvalidDataException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. Make sure that both key and value types are serializable."
            );
        foreach (var (key, value) in keys.Zip(values))
            if (!TryAdd(key, value))
                throw new InvalidDataException($"The key {key} is stored twice.");
    }

    void IStoreHooks.BeforeStore() => OnBeforeSerialize();

    void IStoreHooks.AfterLoad() => OnAfterDeserialize();
}
