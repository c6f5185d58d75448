/*
 * Describes one pack as stored data: its product, its currency amounts and the ids of its
 * decorations and dresses. The ids are turned into items from the databases when they are asked
 * for. How often the pack was bought is not kept here but in an inventory item found by
 * inventoryId, which Inventories declares and the methods for amounts and unlocking read and
 * change.
 */
using System.Globalization;

namespace Sprillholm;

/// <summary>A pack that is sold for real money. Its inventory item counts how often it was bought.</summary>
public class IAPPackData : DataAsset
{
    public const string Folder = "Data/IAPPacks";

    /// <summary>
    /// At 0, Inventories declares no item for the pack.
    /// </summary>
    [Stored]
    int inventoryId = 0;

    [Stored]
    string thumbnail = "icons/gift";

    /// <summary>
    /// An id of 0 means that no decoration is featured; the same holds for the dress below.
    /// </summary>
    [Stored]
    int featuredDecoration = 0;

    [Stored]
    int featuredDress = 0;

    [Stored]
    int[] decorations = [];

    [Stored]
    int[] dresses = [];

    /// <summary>Its identity in saved runs.</summary>
    [field: Stored]
    public string Guid { get; init; } = "";

    /// <summary>The name that the calendar of deals knows it by, and the key of its title.</summary>
    [field: Stored]
    public string PackName { get; init; } = "";

    [field: Stored]
    public IAP_Product Product { get; init; }

    [field: Stored]
    public bool AreRewardsAvailableInRequests { get; init; }

    /// <summary>
    /// Currencies pairs the five amounts with CurrencyItems.All by position, so the order there has
    /// to match coins, gems, pebbles, threads, trinkets. With 500 coins and 20 gems only those two
    /// pairs come out, as amounts of 0 are dropped.
    /// </summary>
    [field: Stored]
    public int Coins { get; init; }

    [field: Stored]
    public int Gems { get; init; }

    [field: Stored]
    public int Pebbles { get; init; }

    [field: Stored]
    public int Threads { get; init; }

    [field: Stored]
    public int Trinkets { get; init; }

    public string GUID => Guid;
    public string Title => PackName == "" ? "" : Localization.Get(PackName);
    public Sprite Thumbnail => thumbnail;
    public InventoryItemData? InventoryData => InventoryDatabase.GetItemByID(inventoryId);
    public SprillSimpleItemData? FeaturedDecoration => featuredDecoration == 0 ? null : Decoration(featuredDecoration);
    public SprillDressData? FeaturedDress => featuredDress == 0 ? null : Dress(featuredDress);
    /// <summary>
    /// Built on the first read and kept. A wrong id therefore throws at that read and not when the
    /// asset is loaded.
    /// </summary>
    public IReadOnlyList<SprillSimpleItemData> Decorations => field ??= [.. decorations.Select(Decoration)];
    public IReadOnlyList<SprillDressData> Dresses => field ??= [.. dresses.Select(Dress)];

    /// <summary>The currencies that it holds any of.</summary>
    public IEnumerable<(Currency Currency, int Amount)> Currencies =>
        CurrencyItems.All.Zip([Coins, Gems, Pebbles, Threads, Trinkets]).Where(part => part.Second > 0);

    /// <summary>
    /// The same lookup as InventoryData, but a missing item is logged with the name of the asset.
    /// Callers still have to handle null.
    /// </summary>
    InventoryItemData? Item
    {
        get
        {
            if (InventoryData is null)
                Log.Error($"<color=red> MISSING INVENTORY DATA: </color>{AssetName}<color=#ADFF2F> [ASSIGN]</color>");
            return InventoryData;
        }
    }

    /// <summary>
    /// Without an inventory item the count is 0, so the pack passes as not owned.
    /// </summary>
    public virtual int GetInventoryItemAmount() => Item?.GetAmount() ?? 0;

    public bool InventoryItemExistsInInventory() => GetInventoryItemAmount() > 0;

    /// <summary>
    /// Also takes negative amounts, which is how SpendInventoryItem lowers the count. Without an
    /// inventory item nothing changes.
    /// </summary>
    public virtual void AddInventoryItem(int amount, bool markAsRecentlyUnlocked)
    {
        if (Item is not { } item)
            return;
        item.SetAmount(item.GetAmount() + amount);
        if (markAsRecentlyUnlocked)
            item.SetIsRecentlyUnlock(true);
    }

    public virtual void SpendInventoryItem(int amount) => AddInventoryItem(-amount, false);

    /// <summary>
    /// Emptying the date as well makes GetInventoryItemFirstUnlockDate return the minimum date
    /// again.
    /// </summary>
    public virtual void ResetInventoryItem()
    {
        if (Item is not { } item)
            return;
        item.SetAmount(0);
        item.SetIsRecentlyUnlock(false);
        item.SetFirstUnlockDate("");
    }

    public bool IsRecentlyUnlocked() => Item?.GetIsRecentlyUnlock() ?? false;

    public void SetInventoryItemRecentlyUnlocked(bool recent) => Item?.SetIsRecentlyUnlock(recent);

    /// <summary>
    /// A missing item or an empty text gives the minimum date, but a text that is no date throws.
    /// </summary>
    public DateTime GetInventoryItemFirstUnlockDate() =>
        Item?.GetFirstUnlockDate() is { Length: > 0 } text
            ? DateTime.Parse(text, CultureInfo.InvariantCulture)
            : DateTime.MinValue;

    /// <summary>
    /// Declares an item for each pack with an id, under the same id that InventoryData looks up
    /// later.
    /// </summary>
    [InventorySource]
    static IEnumerable<InventoryData> Inventories() =>
        [
            new(
                InventoryType.IAP_Packs,
                Assets
                    .Under<IAPPackData>(Folder)
                    .Where(pack => pack.inventoryId != 0)
                    .Select(pack => new InventoryItemData
                    {
                        ID = pack.inventoryId,
                        DataName = pack.PackName,
                        HasUnlimitedAmount = true,
                        IconPath = pack.thumbnail,
                    })
            ),
        ];

    /// <summary>
    /// The cast gives null both for an unknown id and for an item of another kind, so both end in
    /// the exception.
    /// </summary>
    SprillSimpleItemData Decoration(int id) =>
        DecorationItemsDatabase.GetItemByID(id) as SprillSimpleItemData
        ?? throw new ContentException($"{AssetPath}: {id} is no decoration.");

    SprillDressData Dress(int id) =>
        DressDatabase.GetDressDataByFullID(id) as SprillDressData
        ?? throw new ContentException($"{AssetPath}: {id} is no villager's dress.");
}
