/*
 * Gives the rest of the game one shared catalogue and one list of stores. Reads of either go
 * through InitializeTrading, which loads the catalogue, then the stores, then lets PriceLists add
 * products to both. Lookups by name or position return null when nothing matches, except
 * RequireStore, which throws.
 */
namespace Sprillholm;

/// <summary>Loads the trading catalogue and the stores on first use, and hands them out.</summary>
public static class TradingManager
{
    static readonly List<NStoreObject> LoadedStores = [];
    static TradingObject? catalogue;

    /// <summary>
    /// Runs before any other member is used, so currencies can be read from text by the time the
    /// catalogue loads.
    /// </summary>
    static TradingManager() => RecordJson.StoreAsText(currency => currency.ToText(), NCurrency.FromText);

    /// <summary>While the file is missing, every read tries again and finds an empty catalogue.</summary>
    public static TradingObject tradingObject
    {
        get
        {
            InitializeTrading();
            return catalogue ?? new TradingObject();
        }
        set => catalogue = value;
    }

    public static List<NStoreObject> Stores
    {
        get
        {
            InitializeTrading();
            return LoadedStores;
        }
    }

    public static List<string> storeNames => Stores.ConvertAll(store => store.storeName);

    public static int GetProductIndex(ProductObject product) => tradingObject.GetProductIndex(product);

    public static int GetServiceIndex(ServiceObject service) => tradingObject.GetServiceIndex(service);

    public static NCurrency[] GetDefaultCurrencies() => tradingObject.defualtCurrencies;

    /// <summary>
    /// An unknown name gives position -1, for which ElementAtOrDefault returns null.
    /// </summary>
    public static NStoreObject? GetStore(string name) => GetStore(GetStoreIndex(name));

    public static NStoreObject? GetStore(int position) => Stores.ElementAtOrDefault(position);

    public static int GetStoreIndex(string name) => Stores.FindIndex(store => store.storeName == name);

    /// <summary>A store that the game cannot do without.</summary>
    public static NStoreObject RequireStore(string name) =>
        GetStore(name) ?? throw new ContentException($"No store in \"Stores/\" is called \"{name}\".");

    static void InitializeTrading()
    {
        // A catalogue that is set marks loading as done, which keeps the stores from being
        // appended twice.
        if (catalogue is not null)
            return;
        catalogue = Assets.Find<TradingObject>("Stores/Trading");
        if (catalogue is null)
        {
            Log.Error("The trading file don't exist!");
            return;
        }
        LoadedStores.AddRange(Assets.Under<NStoreObject>("Stores/"));
        // Stocking needs the loaded catalogue, since products already in it take precedence over
        // sheet rows.
        foreach (var store in LoadedStores)
            PriceLists.Stock(store, catalogue);
    }
}
