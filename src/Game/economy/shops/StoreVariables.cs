namespace Sprillholm;

/// <summary>What the shops keep in the save.</summary>
[SaveVariables]
public static class StoreVariables
{
    const string Collection = "Stores";

    public static readonly PersistentVariable<string> DecorationStoreData = new(Collection, "DecorationStoreData", "");
    public static readonly PersistentVariable<DateTime> DecorationStoreReload = new(
        Collection,
        "DecorationStoreReload"
    );
    public static readonly PersistentVariable<string> ClothesStoreData = new(Collection, "ClothesStoreData", "");
    public static readonly PersistentVariable<DateTime> ClothesStoreReload = new(Collection, "ClothesStoreReload");
    public static readonly PersistentVariable<string> MaterialsStoreData = new(Collection, "MaterialsStoreData", "");
    public static readonly PersistentVariable<DateTime> MaterialsStoreReload = new(Collection, "MaterialsStoreReload");
    public static readonly PersistentVariable<string> EmotesStoreData = new(Collection, "EmotesStoreData", "");
    public static readonly PersistentVariable<DateTime> EmotesStoreReload = new(Collection, "EmotesStoreReload");
    public static readonly PersistentVariable<string> IAPStoreData = new(Collection, "IAPStoreData", "");

    /// <summary>When the next currency ad may be watched.</summary>
    public static readonly PersistentVariable<DateTime> CurrencyAdTimer = new(Collection, "CurrencyAdTimer");

    /// <summary>What the next currency ad pays; 0 until it is drawn.</summary>
    public static readonly PersistentVariable<int> CurrencyAdReward = new(Collection, "CurrencyAdReward");
}
