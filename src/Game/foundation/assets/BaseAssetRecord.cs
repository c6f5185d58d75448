namespace Quorvath;

/// <summary>A registry of components by name, in the order of registration, that a derived record refills.</summary>
/// <typeparam name="W">What is registered.</typeparam>
/// <typeparam name="V">The game's own kind of it, which the derived record works with.</typeparam>
public abstract class BaseAssetRecord<W, V> : DataAsset
    where W : Component
    where V : W
{
    protected OrderedDictionary<string, W> assetRegistry = [];

    public virtual bool RecordIsEmpty => assetRegistry.Count == 0;

    public abstract void Refresh();

    public virtual W? GetAssetByKey(string key) => assetRegistry.GetValueOrDefault(key);

    public virtual W? GetAsset(string key) => GetAssetByKey(key);

    public virtual void AddToRecord(string name, W component) => assetRegistry[name] = component;

    /// <summary>Null, not an empty list, when nothing is registered.</summary>
    public virtual List<string>? GetCharacterNames() => RecordIsEmpty ? null : [.. assetRegistry.Keys];

    public virtual List<W> GetAssets() =>
        [.. assetRegistry.Values.Select(component => component.Object.Find<W>()).OfType<W>()];

    public virtual bool ContainsKey(string key) => assetRegistry.ContainsKey(key);

    public virtual void Remove(string key) => assetRegistry.Remove(key);
}
