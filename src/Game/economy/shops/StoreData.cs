namespace Sprillholm;

/// <summary>The saved stock of one rotating shop, with the item that it gives away for an ad.</summary>
public sealed class StoreData
{
    [Stored]
    List<StoreItemData> items = [];

    [Stored]
    StoreItemData freeAdItem = new();

    public IReadOnlyList<StoreItemData> Items => items;
    public StoreItemData FreeAdItem => freeAdItem;

    public NStoreObject Store { get; private set; } = null!;

    /// <summary>Despite its name, true when the free slot is empty.</summary>
    public bool hasFreeItem => string.IsNullOrEmpty(freeAdItem.ProductId);

    public void SetStore(NStoreObject store) => Store = store;

    public void SetItems(IEnumerable<ProductObject> products) =>
        items = [.. products.Select(product => new StoreItemData(product))];

    public void SetFreeAdItem(ProductObject? product) => freeAdItem = product is null ? new() : new(product);

    public void ConnectProducts()
    {
        foreach (var slot in items.Append(freeAdItem))
            slot.SetProduct(Store);
    }

    /// <summary>A slot whose product has left the catalogue gives null.</summary>
    public List<ProductObject?> GetProducts() => items.ConvertAll(slot => slot.Product);

    public ProductObject? GetFreeAdItem() => hasFreeItem ? null : Store.GetProductByGUID(freeAdItem.ProductId, out _);

    public void ClaimFreeItem() => freeAdItem.SetAvailability(false);
}
