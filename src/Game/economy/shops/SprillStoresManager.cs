/*
 * Owns four rotating shops, which differ only in their store, saved variables, interval and way of
 * drawing stock, and the pack store, which has a loading path of its own. LoadStores brings them
 * in one after another; until a shop's load ends, its property gives an empty record. The claim
 * methods and property setters save through the same variables that the loads read.
 */
namespace Sprillholm;

/// <summary>Keeps the stock of the rotating shops and the pack store, and sells houses and floors.</summary>
public sealed partial class SprillStoresManager : Component
{
    public const int Slots = 8;
    public const int EmoteSlots = 4;

    /// <summary>
    /// The tutorial is checked when stock is drawn, not when this field is made. Goods drawn during
    /// the tutorial therefore stay on sale until the next restock, even if it finishes sooner.
    /// </summary>
    readonly RotatingShop decorations = new()
    {
        StoreName = "DecorationStore",
        Record = StoreVariables.DecorationStoreData,
        Restock = StoreVariables.DecorationStoreReload,
        DrawStock = () =>
            ItemsOf(
                SprillTutorialController.BaseTutorialFinished
                    ? SprillDatabase.GetStoreDecorationItems(Slots)
                    : SprillTutorialController.Defaults.decorationsOnSale
            ),
        DrawFreeItem = () => ItemsOf(SprillDatabase.GetAvailableFeaturedDecorations(1)),
    };

    readonly RotatingShop clothes = new()
    {
        StoreName = "ClothesStore",
        Record = StoreVariables.ClothesStoreData,
        Restock = StoreVariables.ClothesStoreReload,
        DrawStock = () =>
            ItemsOf(
                SprillTutorialController.BaseTutorialFinished
                    ? SprillDatabase.GetStoreDressItems(Slots)
                    : SprillTutorialController.Defaults.dressesOnSale
            ),
        DrawFreeItem = () => ItemsOf(SprillDatabase.GetAvailableFeaturedDresses(1)),
    };

    /// <summary>
    /// Sells from the same store as the decorations, but with its own record and restock time, so
    /// the two stocks change independently.
    /// </summary>
    readonly RotatingShop materials = new()
    {
        StoreName = "DecorationStore",
        Record = StoreVariables.MaterialsStoreData,
        Restock = StoreVariables.MaterialsStoreReload,
        DrawStock = () => ItemsOf(SprillDatabase.GetStoreMaterialItems(Slots)),
        DrawFreeItem = () => ItemsOf(SprillDatabase.GetAvailableFeaturedDecorations(1)),
    };

    /// <summary>
    /// Restocks daily instead of hourly. No free item is drawn, so the free slot stays empty.
    /// </summary>
    readonly RotatingShop emotes = new()
    {
        StoreName = "EmoteStore",
        Record = StoreVariables.EmotesStoreData,
        Restock = StoreVariables.EmotesStoreReload,
        Interval = TimeSpan.FromHours(24),
        DrawStock = DrawEmotes,
    };

    IAPStoreData iapStoreData = new();

    // Setting a record saves it; the loaded one stays in use until the next load.
    public StoreData Decoration
    {
        get => decorations.Data;
        set => decorations.Write(value);
    }
    public StoreData Clothes
    {
        get => clothes.Data;
        set => clothes.Write(value);
    }
    public StoreData Materials
    {
        get => materials.Data;
        set => materials.Write(value);
    }
    public StoreData Emotes
    {
        get => emotes.Data;
        set => emotes.Write(value);
    }
    public IAPStoreData IAPs
    {
        get => iapStoreData;
        set => UpdateIAPStoreData(value);
    }

    /// <summary>
    /// Looked up on first use and then kept, as is the map store below.
    /// </summary>
    public NStoreObject CurrencyExchange => field ??= TradingManager.RequireStore("CurrencyExchange");
    public NStoreObject Maps => field ??= TradingManager.RequireStore("MapStore");

    /// <summary>
    /// The waits are nested, so each shop finishes before the next begins and the work is spread
    /// over frames.
    /// </summary>
    public IEnumerable<Wait> LoadStores()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(LoadDecorationStore());
        yield return Wait.For(LoadClothesStore());
        yield return Wait.For(LoadMaterialStore());
        yield return Wait.For(LoadEmotesStore());
        yield return Wait.For(LoadIAPStore());
        yield return Wait.EndOfFrame;
    }

    public IEnumerable<Wait> LoadDecorationStore() => decorations.Load().Prepend(Wait.EndOfFrame);

    public IEnumerable<Wait> LoadClothesStore() => clothes.Load();

    public IEnumerable<Wait> LoadMaterialStore() => materials.Load();

    public IEnumerable<Wait> LoadEmotesStore() => emotes.Load();

    public IEnumerable<Wait> LoadIAPStore()
    {
        // A missing or damaged record gives an empty one. It is in use from here on, so readers
        // can see it before its products are loaded.
        iapStoreData = SavedRecord.Read<IAPStoreData>(StoreVariables.IAPStoreData) ?? new IAPStoreData();
        yield return Wait.For(iapStoreData.LoadProducts());
        // Processing follows the product load, and the result is then saved.
        iapStoreData.ProcessData();
        UpdateIAPStoreData(iapStoreData);
    }

    /// <summary>
    /// A reload follows the same rule as a load: before the restock time it brings back the saved
    /// stock, so calling it early does not change the goods.
    /// </summary>
    public IEnumerable<Wait> ReloadDecorationStore() => LoadDecorationStore();

    public IEnumerable<Wait> ReloadClothesStore() => LoadClothesStore();

    public IEnumerable<Wait> ReloadMaterialStore() => LoadMaterialStore();

    public IEnumerable<Wait> ReloadEmotesStore() => LoadEmotesStore();

    public IEnumerable<Wait> ReloadIAPStore() => LoadIAPStore();

    /// <summary>
    /// Marks the free item of the loaded stock as taken and saves at once, so the claim outlasts a
    /// restart; the next restock draws a new one.
    /// </summary>
    public void ClaimFreeDecoration() => decorations.ClaimFreeItem();

    public void ClaimFreeClothes() => clothes.ClaimFreeItem();

    public void ClaimFreeMaterial() => materials.ClaimFreeItem();

    public void UpdateIAPStoreData(IAPStoreData newData) =>
        StoreVariables.IAPStoreData.Value = RecordJson.Write(newData);

    /// <summary>
    /// Makes a fresh draw from the database, apart from what the clothes shop has on sale, and
    /// gives null when nothing is drawn.
    /// </summary>
    public DressData? GetRandomClothes() => SprillDatabase.GetStoreDressItems(1).FirstOrDefault();

    /// <summary>
    /// Goes from product id to product, and from its inventory id to the decoration. Malformed
    /// text, an unknown product or an item of another type gives null.
    /// </summary>
    public SprillSimpleItemData? GetDecorationFromProductGuid(string guid) =>
        Guid.TryParse(guid, out var id) && TradingManager.tradingObject.GetProductByGUID(id) is { } product
            ? DecorationItemsDatabase.GetItemByInventoryID(product.inventoryId) as SprillSimpleItemData
            : null;

    /// <summary>
    /// Emotes the player has are removed before the draw, so a slot is not spent on one of them;
    /// once all are owned, the shop is empty.
    /// </summary>
    static IEnumerable<InventoryItemData> DrawEmotes() =>
        EmoteData.All.Select(emote => emote.InventoryData).Where(item => item.GetAmount() == 0).Draw(EmoteSlots);

    static IEnumerable<InventoryItemData> ItemsOf(IEnumerable<DecorationItemData> drawn) =>
        drawn.Select(item => item.inventoryItemData);

    static IEnumerable<InventoryItemData> ItemsOf(IEnumerable<DressData> drawn) =>
        drawn.Select(dress => dress.InventoryItemData);
}
