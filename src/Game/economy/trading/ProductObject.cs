namespace Sprillholm;

/// <summary>A catalogue entry that adds an inventory item when it is bought.</summary>
public sealed class ProductObject() : GenericObject
{
    /// <summary>The item's id, which names it while <see cref="itemGUID"/> is empty.</summary>
    public int oldID;
    public string itemGUID = "";
    public bool defaultSellCurrency = true;
    public double[] sellAmmounts = [0];
    public NCurrency[] sellCurrencies = [NCurrency.Empty];

    /// <summary>Whether a restocking store may offer it again once its item is owned.</summary>
    public bool isRenewable;
    public string? currname;

    InventoryItemData? found;

    public ProductObject(Guid item)
        : this()
    {
        itemGUID = item.ToString();
        costAmmounts = new double[TradingManager.GetDefaultCurrencies().Length];
        sellAmmounts = new double[costAmmounts.Length];
    }

    public ProductObject(int inventoryId, int itemId)
        : this(
            Guid.TryParse(
                InventoryDatabase
                    .GetInventoryByID(inventoryId)
                    ?.Items.FirstOrDefault(item => item.ID == itemId)
                    ?.UniqueID,
                out var id
            )
                ? id
                : Guid.Empty
        ) { }

    /// <summary>A product with a single price.</summary>
    public ProductObject(InventoryItemData item, NCurrency paidIn, int price)
        : this()
    {
        (found, itemGUID) = (item, item.UniqueID);
        (defaultCurrency, costCurrencies, costAmmounts) = (false, [paidIn], [price]);
    }

    public string name => currname is { Length: > 0 } ? currname : GetInventoryItem()?.DataName ?? "";
    public int inventoryId => GetInventoryItem()?.ID ?? -1;
    public InventoryData? inventoryType => GetInventoryItem()?.ParentInventory;
    public Sprite? sprite => GetInventoryItem()?.Icon;
    public int index => TradingManager.GetProductIndex(this);

    /// <summary>How many of its item the player has.</summary>
    public int Owned => GetInventoryItem()?.GetAmount() ?? 0;

    public int sellAmmount
    {
        get => (int)sellAmmounts[0];
        set => sellAmmounts[0] = value;
    }

    public InventoryItemData? GetInventoryItem()
    {
        if (found is not null && found.UniqueID == itemGUID)
            return found;
        found = itemGUID == "" ? InventoryDatabase.GetItemByID(oldID) : InventoryDatabase.GetItemByUniqueID(itemGUID);
        itemGUID = found?.UniqueID ?? itemGUID;
        return found;
    }

    public override void InitilizeCurrencies(VariableBase? currencyVar)
    {
        base.InitilizeCurrencies(currencyVar);
        sellCurrencies = [new(currencyVar)];
    }

    /// <summary>No modifier applies to a sale, whatever the date.</summary>
    public int GetSalePrice(DateTime date) => sellAmmount;

    public double[] GetSalesPrices(DateTime date) => sellAmmounts;

    public bool SellItem(int amount)
    {
        if (GetInventoryItem() is not { } item || item.GetAmount() < amount)
            return false;
        item.SetAmount(item.GetAmount() - amount);
        CurrencyValues = [.. CurrencyValues.Zip(sellAmmounts, (balance, value) => balance + value * amount)];
        return true;
    }
}
