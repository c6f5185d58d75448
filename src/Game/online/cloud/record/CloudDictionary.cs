namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>One data cloud's name and JSON.</summary>
public sealed class CloudKeyValue
{
    public string? Key;
    public string? Value;
}

/// <summary>The payload of the saved-game slot.</summary>
public sealed class CloudDictionary()
{
    public List<CloudKeyValue?> keyValueList = [];

    public CloudDictionary(IEnumerable<KeyValuePair<string, string>> entries)
        : this() =>
        keyValueList = [.. entries.Select(entry => new CloudKeyValue { Key = entry.Key, Value = entry.Value })];

    /// <summary>None when the text is not a payload.</summary>
    public static CloudDictionary? FromJson(string? json) =>
        ValueText.TryParse(json, out CloudDictionary? payload) ? payload : null;

    /// <summary>Of two entries with one key, the first counts.</summary>
    public Dictionary<string, string> ToDictionary()
    {
        var entries = new Dictionary<string, string>();
        foreach (var entry in keyValueList)
            if (entry is { Key: { } key, Value: { } value })
                entries.TryAdd(key, value);
        return entries;
    }
}
