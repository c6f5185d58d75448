namespace Sprillholm;

/// <summary>Turns the rows of the cost sheets into products, so that no item has to be listed in a store by hand.</summary>
public static class PriceLists
{
    /// <summary>The sheet whose every row a store sells.</summary>
    public enum Sheet
    {
        None,
        Furniture,
        Clothes,
        Emotes,
        Maps,
    }

    /// <summary>A derived product's catalogue index is its item's id. A product written in the catalogue wins.</summary>
    public static void Stock(NStoreObject store, TradingObject catalogue)
    {
        foreach (var (id, currency, price) in Rows(store.priceList))
        {
            // `workbench check` reports the rows that are passed over here.
            if (InventoryDatabase.GetItemByID(id) is not { } item || CurrencyItems.Named(currency) is not { } paidIn)
                continue;
            if (!catalogue.indexProducts.Contains(id))
            {
                catalogue.Products.Add(new ProductObject(item, new NCurrency(paidIn), price));
                catalogue.indexProducts.Add(id);
            }
            if (!store.itemIds.Contains(id))
                store.itemIds.Add(id);
        }
    }

    public static IEnumerable<(int ItemId, string Currency, int Price)> Rows(Sheet sheet) =>
        sheet switch
        {
            Sheet.Furniture => Sheets
                .Load<FurnitureData>()
                .Data.Select(row => (row.Key, row.Value.SellCurrency, row.Value.SellCost)),
            Sheet.Clothes => Sheets
                .Load<ClothesData>()
                .Data.Select(row =>
                    row.Value is { CoinsCost: 0, GemsCost: > 0 }
                        ? (row.Key, nameof(Currency.Gems), row.Value.GemsCost)
                        : (row.Key, nameof(Currency.Coins), row.Value.CoinsCost)
                ),
            Sheet.Emotes => Sheets
                .Load<EmotesData>()
                .Data.Select(row => (row.Key, row.Value.CurrencyCost, row.Value.CostAmount)),
            // A seasonal map is not sold: it arrives with its season.
            Sheet.Maps => Sheets
                .Load<ExpeditionRewards>()
                .Data.Where(row =>
                    InventoryDatabase.GetItemByID(row.Key) is not MapInventoryItemData { IsSeasonal: true }
                )
                .Select(row => (row.Key, nameof(Currency.Coins), row.Value.MapCost)),
            _ => [],
        };
}
