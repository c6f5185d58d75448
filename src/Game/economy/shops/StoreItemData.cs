namespace Sprillholm;

/// <summary>One saved slot of a rotating shop; without a product it is the empty slot.</summary>
public sealed class StoreItemData()
{
    [Stored]
    string productGuid = "";

    [Stored]
    string productName = "";

    [Stored]
    bool isAvailable;

    public StoreItemData(ProductObject product)
        : this() => (Product, productGuid, productName, isAvailable) = (product, product.itemGUID, product.name, true);

    public string ProductId => productGuid;
    public string ProductName => productName;
    public bool IsAvailable => isAvailable;

    public ProductObject? Product { get; private set; }

    public void SetAvailability(bool available) => isAvailable = available;

    /// <summary>Finds the product again after the slot was read from the save.</summary>
    public void SetProduct(NStoreObject store)
    {
        if (Product is not null || string.IsNullOrEmpty(productGuid))
            return;
        Product = store.GetProductByGUID(productGuid, out _);
        if (Product is null)
            Log.Error($"Item not found, might be missing from Store. ###### {productName}");
    }
}
