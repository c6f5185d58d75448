/*
 * Keeps one shop's stock between sessions. Load reuses the saved record while the restock time
 * lies ahead; if that time has passed or the record cannot be read, it draws new stock and sets
 * the next time. Either way the products are linked to the store before the result replaces Data
 * and is saved.
 */
namespace Sprillholm;

/// <summary>One shop whose stock is drawn anew when it is loaded after its restock time.</summary>
sealed class RotatingShop
{
    public required string StoreName { get; init; }
    public required PersistentVariable<string> Record { get; init; }
    public required PersistentVariable<DateTime> Restock { get; init; }
    public TimeSpan Interval { get; init; } = TimeSpan.FromHours(1);
    public required Func<IEnumerable<InventoryItemData>> DrawStock { get; init; }
    public Func<IEnumerable<InventoryItemData>> DrawFreeItem { get; init; } = () => [];

    public StoreData Data { get; private set; } = new();

    /// <summary>The old stock stays on sale until the new one is complete and saved.</summary>
    public IEnumerable<Wait> Load()
    {
        TimerUtils.BringWithin(Restock, Interval);
        var saved = TimerUtils.TimeHasPassed(Restock.Value) ? null : SavedRecord.Read<StoreData>(Record);
        var loaded = saved ?? new StoreData();
        loaded.SetStore(TradingManager.RequireStore(StoreName));
        if (saved is null)
        {
            loaded.SetItems(ProductsOf(DrawStock(), loaded.Store));
            loaded.SetFreeAdItem(ProductsOf(DrawFreeItem(), loaded.Store).FirstOrDefault());
            yield return Wait.EndOfFrame;
            // The interval counts from this load, not from the missed time: a shop due at 10:00
            // and loaded at 12:20 restocks at 13:20.
            Restock.Value = NTimeManager.CurrentTime + Interval;
        }
        loaded.ConnectProducts();
        Write(Data = loaded);
    }

    public void Write(StoreData record) => Record.Value = RecordJson.Write(record);

    public void ClaimFreeItem()
    {
        Data.ClaimFreeItem();
        Write(Data);
    }

    /// <summary>
    /// Items for which the store has no product drop out, so the stock can be smaller than the
    /// draw.
    /// </summary>
    static IEnumerable<ProductObject> ProductsOf(IEnumerable<InventoryItemData> items, NStoreObject store) =>
        items.Select(store.GetProductByInventoryItem).OfType<ProductObject>();
}
