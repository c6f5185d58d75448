namespace Sprillholm;

/// <summary>What the shops keep in the save.</summary>
[SaveVariables]
public static class StoreVariables
{
    const string Collection = "Stores";

    public static readonly PersistentVariable<string> DecorationStoreData = Record<StoreData>("DecorationStoreData");
    public static readonly PersistentVariable<DateTime> DecorationStoreReload = new(
        Collection,
        "DecorationStoreReload"
    );
    public static readonly PersistentVariable<string> ClothesStoreData = Record<StoreData>("ClothesStoreData");
    public static readonly PersistentVariable<DateTime> ClothesStoreReload = new(Collection, "ClothesStoreReload");
    public static readonly PersistentVariable<string> MaterialsStoreData = Record<StoreData>("MaterialsStoreData");
    public static readonly PersistentVariable<DateTime> MaterialsStoreReload = new(Collection, "MaterialsStoreReload");
    public static readonly PersistentVariable<string> EmotesStoreData = Record<StoreData>("EmotesStoreData");
    public static readonly PersistentVariable<DateTime> EmotesStoreReload = new(Collection, "EmotesStoreReload");
    public static readonly PersistentVariable<string> IAPStoreData = Record<IAPStoreData>("IAPStoreData");

    /// <summary>When the next currency ad may be watched.</summary>
    public static readonly PersistentVariable<DateTime> CurrencyAdTimer = new(Collection, "CurrencyAdTimer");

    /// <summary>What the next currency ad pays; 0 until it is drawn.</summary>
    public static readonly PersistentVariable<int> CurrencyAdReward = new(Collection, "CurrencyAdReward");

    // A record that does not read is damage to the save, so that a good copy is opened in its place, or the player is
    // told that the shop starts afresh.
    static PersistentVariable<string> Record<T>(string name)
        where T : class =>
        new(Collection, name, "") { Readable = text => text == "" || ValueText.TryParse(text, out T? _) };
}
