/*
 * Holds what one store sells as two lists of catalogue indices and resolves them through the
 * catalogue shared by the stores. An entry's position in its list, found by GetInternalIndex, also
 * selects its modifiers when prices are worked out. Resolved products are cached, while services
 * are looked up again on each call.
 */
namespace Sprillholm;

/// <summary>A store: the part of the trading catalogue that it sells, on its own terms.</summary>
public sealed partial class NStoreObject(int idStore)
{
    public int idStore = idStore;
    public string storeName = "NewStore";
    public int minNumberOfCheapItems = 1;
    public int numberOfShowedItems = 3;
    public int restockTimeInSeconds = 5;

    /// <summary>Its rows join <see cref="itemIds"/> when the catalogue is loaded.</summary>
    public PriceLists.Sheet priceList;
    public List<int> itemIds = [];
    public List<int> servicesIds = [];

    /// <summary>
    /// Starts empty and is filled by GetAllProducts, so read it through that method.
    /// </summary>
    List<ProductObject> items = [];

    public NStoreObject()
        : this(0) { }

    /// <summary>
    /// Built from the id alone, so stores sharing an id share this key: id 3 gives "StoreReload_3".
    /// </summary>
    public string StorePref => $"StoreReload_{idStore}";
    public int RestockTimeInSeconds => restockTimeInSeconds;

    static TradingObject Catalogue => TradingManager.tradingObject;

    public int GetPrefsKey() => idStore;

    public List<ProductObject> GetAllProducts()
    {
        // Only a difference in count triggers a rebuild. Ids without a product are dropped, so 5
        // ids that yield 4 products are resolved again on every call.
        if (items.Count != itemIds.Count)
            items = [.. itemIds.Select(GetProduct).OfType<ProductObject>()];
        // This is the cached list itself, not a copy, so callers should not alter it.
        return items;
    }

    public List<ServiceObject> GetAllServices() => [.. servicesIds.Select(GetService).OfType<ServiceObject>()];

    public List<InventoryItemData> GetAllInventoryItems() =>
        [.. GetAllProducts().Select(GetInventoryItem).OfType<InventoryItemData>()];

    public List<ProductObject> GetUnlockedProducts() => GetAllProducts().FindAll(product => product.Owned != 0);

    /// <summary>The entry's position among this store's products or services, or -1.</summary>
    public int GetInternalIndex(GenericObject? entry) =>
        entry switch
        {
            ProductObject product => itemIds.IndexOf(product.index),
            ServiceObject service => servicesIds.IndexOf(service.index),
            _ => -1,
        };

    // The lookups below answer from the whole catalogue; `index` is the position in this store, or -1.

    public ProductObject? GetProduct(int index) => Catalogue.GetProduct(index);

    public ServiceObject? GetService(int index) => Catalogue.GetService(index);

    public ProductObject? GetProductByName(string name) => Catalogue.GetProductByName(name);

    public ServiceObject? GetServiceByName(string name) => Catalogue.GetServiceByName(name);

    public int GetIndexOfProduct(ProductObject product) => Catalogue.GetProductIndex(product);

    public int GetIndexOfService(ServiceObject service) => Catalogue.GetServiceIndex(service);

    public ProductObject? GetProductByInventoryID(int type, int id, out int index) =>
        Locate(Catalogue.GetProductByInventoryID(type, id), out index);

    public ProductObject? GetProductBySMGUID(Guid guid, out int index) =>
        Locate(Catalogue.GetProductBySMGUID(guid), out index);

    public ProductObject? GetProductByGUID(Guid guid, out int index) =>
        Locate(Catalogue.GetProductByGUID(guid), out index);

    /// <summary>
    /// Text that is not a Guid is logged and gives null with -1.
    /// </summary>
    public ProductObject? GetProductByGUID(string guid, out int index)
    {
        if (Guid.TryParse(guid, out var parsed))
            return GetProductByGUID(parsed, out index);
        Log.Error("The ItemId is not a valid Guid");
        index = -1;
        return null;
    }

    /// <summary>
    /// The position is discarded, so a product found here is not proof that this store sells it.
    /// </summary>
    public ProductObject? GetProductByInventoryItem(InventoryItemData item) => GetProductByGUID(item.UniqueID, out _);

    public InventoryItemData? GetInventoryItem(ProductObject product) => product.GetInventoryItem();

    public InventoryItemData? GetInventoryItem(int index) => GetProduct(index)?.GetInventoryItem();

    /// <summary>
    /// The result -1 covers both a missing product and a product without an inventory type.
    /// </summary>
    public int GetInventoryType(ProductObject? product) => product?.inventoryType?.ID ?? -1;

    public int GetInventoryType(int index) => GetInventoryType(GetProduct(index));

    /// <summary>
    /// Pairs a catalogue answer with its position in this store. A product returned with -1 exists
    /// in the catalogue but is not sold here; a null product also gives -1.
    /// </summary>
    ProductObject? Locate(ProductObject? product, out int index)
    {
        index = GetInternalIndex(product);
        return product;
    }
}
