/*
 * Holds products and services, each in a list paired with a second list of catalogue indices, and
 * answers lookups by index, item, name or GUID. Lookups by index turn the index into a list
 * position, while the other product searches go through FindProduct and report the index back.
 * Price and currency queries are passed on to the entry or the store. Missing entries come back as
 * null and missing indices as -1.
 */
namespace Sprillholm;

/// <summary>Everything that can be bought with the game's own currencies, each entry under a stable catalogue index.</summary>
public sealed class TradingObject
{
    public int version = 1;
    public List<ProductObject> Products = [];
    /// <summary>
    /// Runs parallel to Products: position n here is the index of the product at position n there,
    /// so add, remove or reorder both together.
    /// </summary>
    public List<int> indexProducts = [];
    public List<ServiceObject> Services = [];
    public List<int> indexServices = [];
    public NCurrency[] defualtCurrencies = [];

    public string defualtCurrency => defualtCurrencies[0].guid;

    /// <summary>
    /// With indexProducts [7, 12], index 12 is found at position 1 and gives the second product;
    /// index 9 gives position -1 and so null.
    /// </summary>
    public ProductObject? GetProduct(int index) => Products.ElementAtOrDefault(indexProducts.IndexOf(index));

    public ServiceObject? GetService(int index) => Services.ElementAtOrDefault(indexServices.IndexOf(index));

    public GenericObject? Get(int index, bool isProduct) => isProduct ? GetProduct(index) : GetService(index);

    public int GetProductIndex(ProductObject? product) => IndexOf(product, Products, indexProducts);

    public int GetServiceIndex(ServiceObject? service) => IndexOf(service, Services, indexServices);

    public ProductObject? GetProductByInventoryID(int inventoryType, int itemId) =>
        GetProductByInventoryID(inventoryType, itemId, out _);

    public ProductObject? GetProductByInventoryID(int inventoryType, int itemId, out int index) =>
        FindProduct(item => item.ID == itemId && item.ParentInventory.ID == inventoryType, out index);

    public ProductObject? GetProductByName(string name) => GetProductByName(name, out _);

    public ProductObject? GetProductByName(string name, out int index) =>
        FindProduct(item => item.DataName == name, out index);

    public ProductObject? GetProductByGUID(Guid guid) => GetProductByGUID(guid, out _);

    public ProductObject? GetProductByGUID(Guid guid, out int index)
    {
        // Compared as text, so an item's UniqueID has to be in the lowercase, hyphenated form that
        // Guid.ToString gives.
        var uniqueId = guid.ToString();
        return FindProduct(item => item.UniqueID == uniqueId, out index);
    }

    public ProductObject? GetProductBySMGUID(Guid guid) => GetProductBySMGUID(guid, out _);

    public ProductObject? GetProductBySMGUID(Guid guid, out int index) =>
        FindProduct(item => item.GetStoredDataSMVariableGUID() == guid, out index);

    public ServiceObject? GetServiceByName(string name) => GetServiceByName(name, out _);

    public ServiceObject? GetServiceByName(string name, out int index)
    {
        var service = Services.Find(each => each.name == name);
        index = GetServiceIndex(service);
        return service;
    }

    public int findCurrency(NCurrency currency) => defualtCurrencies.PositionOf(currency);

    public int findCurrency(InventoryItemData item) => defualtCurrencies.PositionOf(item);

    public int findCurrency(VariableBase variable) => defualtCurrencies.PositionOf(variable);

    /// <summary>
    /// The entry's own first currency counts only if it has opted out of the defaults and its GUID
    /// parses; otherwise, as for an unknown index, the first default currency is returned.
    /// </summary>
    public Guid GetCurrency(int index, bool isProduct)
    {
        var own = Get(index, isProduct) is { defaultCurrency: false } entry
            ? entry.costCurrencies[0].GetGuid
            : Guid.Empty;
        return own == Guid.Empty ? defualtCurrencies[0].GetGuid : own;
    }

    public NCurrency[] GetCurrencies(GenericObject? entry) => entry?.Currencies ?? defualtCurrencies;

    public NCurrency[] GetCurrencies(int index, bool isProduct) => GetCurrencies(Get(index, isProduct));

    /// <summary>
    /// Asks the store for its price, whereas the overload without a store applies only the entry's
    /// own modifiers.
    /// </summary>
    public double[] GetPrice(NStoreObject store, GenericObject entry, DateTime date) => store.GetPrice(entry, date);

    public double[] GetPrice(GenericObject entry, DateTime date) => entry.GetPurchasePrices(date);

    public double[]? GetProductPrice(int index, DateTime date) => GetProduct(index)?.GetPurchasePrices(date);

    public double[]? GetServicePrice(int index, DateTime date) => GetService(index)?.GetPurchasePrices(date);

    public List<ProductObject> GetAvailableProducts(DateTime date) =>
        Products.FindAll(product => product.isAvailable(date));

    public List<ServiceObject> GetAvailableServices(DateTime date) =>
        Services.FindAll(service => service.isAvailable(date));

    ProductObject? FindProduct(Predicate<InventoryItemData> sells, out int index)
    {
        // Products whose item can't be resolved are passed over, and the first match in list order
        // wins.
        var product = Products.Find(each => each.GetInventoryItem() is { } item && sells(item));
        index = GetProductIndex(product);
        return product;
    }

    /// <summary>
    /// Finds the entry's position by equality and reads the index stored there; null or an entry
    /// outside the list gives -1.
    /// </summary>
    static int IndexOf<T>(T? entry, List<T> entries, List<int> indices)
        where T : GenericObject =>
        entry is not null && entries.IndexOf(entry) is >= 0 and var position ? indices[position] : -1;
}
