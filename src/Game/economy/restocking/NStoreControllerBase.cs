/*
 * Fills the slots of a store screen and restocks them by a deadline kept in the preferences. SetUp
 * asks CanReload: once the deadline has passed, it starts a new one, picks candidates and saves a
 * record per slot; before that, it rebuilds the slots from the records. ShowSlots then replaces
 * the views. Deadline and records are both keyed by GetPrefsKey, so controllers with the same key
 * share their stock. OnBuyItem writes the sold mark back to the slot's record.
 */
using System.Globalization;
using System.Text.Json;

namespace Sprillholm;

/// <summary>A general store screen that shows a few products of one store and remembers them in the preferences.</summary>
public class NStoreControllerBase : Component
{
    public required NStoreObject store;

    /// <summary>Makes the view of one slot.</summary>
    public Func<NItemStoreControllerBase>? itemPrefab;
    public SceneObject? itemsHolder;
    public List<NStoreItemBase> itemsOnStore = [];

    public virtual string StorePref => $"StoreReload_{GetPrefsKey()}";

    public virtual int GetPrefsKey() => store.GetPrefsKey();

    protected override void OnEnabled()
    {
        if (itemsHolder is not null)
            SetUp();
    }

    public virtual void SetUp()
    {
        var reloads = CanReload();
        Log.Info(reloads ? "Reloading" : "Persistent");
        if (reloads)
            SetUpNewItems();
        else
            SetUpItemsFromPersistentData();
        ShowSlots();
    }

    public virtual void SetUpItemsFromPersistentData() => itemsOnStore = [.. SavedSlots()];

    public virtual void SetUpNewItems()
    {
        StartReloadTimer();
        ConfigureEconomyModifiers(GetRandomUniqueItems(GetNewItemsToShow()));
    }

    /// <summary>Puts the first candidates on show and forgets every other slot.</summary>
    public virtual void ConfigureEconomyModifiers(List<NStoreItemBase> candidates)
    {
        itemsOnStore = [.. candidates.Take(store.numberOfShowedItems)];
        foreach (var (number, slot) in itemsOnStore.Index())
        {
            slot.SetSerializableData(new() { itemId = slot.index, prefId = number });
            Save(slot);
        }
        // SavedSlots reads as many keys as the store has item ids, so a stale record beyond the
        // slots on show would come back at the next visit. With 6 ids and 4 items on show, records
        // 4 and 5 are deleted.
        for (
            var number = itemsOnStore.Count;
            number < Math.Max(store.numberOfShowedItems, store.itemIds.Count);
            number++
        )
            Preferences.Delete(SlotKey(number));
    }

    /// <summary>
    /// The invariant culture here and in CanReload lets a time saved under one language setting be
    /// read under another.
    /// </summary>
    public virtual void SaveReloadTime(DateTime time) =>
        Preferences.SetString(StorePref, time.ToString(CultureInfo.InvariantCulture));

    public virtual bool CanReload()
    {
        // A missing or unreadable time counts as due, so a first visit stocks the store.
        if (!DateTime.TryParse(Preferences.GetString(StorePref), CultureInfo.InvariantCulture, out var time))
            return true;
        // Set while the clock ran ahead: the wait is no longer than one restock from now.
        if (TimerUtils.TimeUntil(time).TotalSeconds > store.RestockTimeInSeconds)
            StartReloadTimer();
        // Still tests the time read above, even if the timer was just shortened. That time lies
        // ahead, so the present stock stays.
        return TimerUtils.TimeHasPassed(time);
    }

    public virtual void StartReloadTimer() =>
        SaveReloadTime(NTimeManager.CurrentTime.AddSeconds(store.RestockTimeInSeconds));

    public virtual void OnTimeUp()
    {
        // Without a saved time CanReload answers true, which sends SetUp down the restocking
        // branch.
        Preferences.Delete(StorePref);
        SetUp();
    }

    public virtual List<NStoreItemBase> GetNewItemsToShow() =>
        [.. store.GetAllProducts().Where(CanOffer).Select(SlotFor)];

    /// <summary>Shuffles the candidates, filling the first places from among the cheapest.</summary>
    public virtual List<NStoreItemBase> GetRandomUniqueItems(List<NStoreItemBase> candidates)
    {
        // The clamp keeps the slices below within the list when there are fewer candidates than
        // cheap items wanted.
        var cheap = Math.Clamp(store.minNumberOfCheapItems, 0, candidates.Count);
        var byCost = candidates.OrderBy(slot => slot.Cost.Sum()).ToList();
        for (var place = 0; place < cheap; place++)
        {
            // With cheap at 2 and 10 candidates, places 0 and 1 each swap with a random place
            // among the 6 cheapest, so the cheap slots vary between restocks.
            var other = Dice.Below(0, Math.Min(3 * cheap, byCost.Count));
            (byCost[place], byCost[other]) = (byCost[other], byCost[place]);
        }
        var rest = byCost[cheap..];
        // Only the rest is shuffled: the cheap ones must stay in front, because
        // ConfigureEconomyModifiers takes from the start of the list.
        rest.Shuffle();
        return [.. byCost[..cheap], .. rest];
    }

    /// <summary>Pays for the slot and only then marks it as sold.</summary>
    public virtual bool OnBuyItem(NStoreItemBase slot)
    {
        if (!slot.OnBuy(this, 1))
            return false;
        CloudBackendManager.SendEvents(
            "ItemPurchase",
            [
                new("Store", store.storeName),
                new("ItemID", slot.index),
                new("AmountOnInventory", slot.inventoryItem?.GetAmount() ?? 0),
                new("Cost", slot.Cost[0]),
                new("Currency", "No premium"),
                new("Status", "Purchased"),
            ]
        );
        // The flag has to be set before Save, which writes the whole record; the record is what
        // keeps the slot sold when the screen is opened again.
        slot.serialized.tierUnlocked = true;
        Save(slot);
        return true;
    }

    /// <summary>
    /// Goes by the saved records and not by itemsOnStore, so it can be asked before SetUp. With no
    /// matching record, All gives true.
    /// </summary>
    public bool IsStoreSoldOut() =>
        SavedSlots().Where(slot => store.itemIds.Contains(slot.index)).All(slot => slot.serialized.tierUnlocked);

    /// <summary>
    /// A product has to pass every test. With a TopAmount of 3 and 3 owned it is left out unless
    /// the item is unlimited, and one that is not renewable drops out once its item is unlocked.
    /// </summary>
    bool CanOffer(ProductObject product) =>
        product.GetInventoryItem() is { } item
        && (item.HasUnlimitedAmount || item.GetAmount() < item.TopAmount)
        && store.IsAvailable(product, NTimeManager.CurrentTime)
        && (product.isRenewable || !item.IsUnlocked());

    /// <summary>
    /// Skips missing keys, unreadable records and products the store no longer has, so the result
    /// can have gaps. Each slot keeps the prefId of its record and is saved under that key again.
    /// </summary>
    IEnumerable<NStoreItemBase> SavedSlots()
    {
        foreach (var key in Enumerable.Range(0, store.itemIds.Count).Select(SlotKey).Where(Preferences.Has))
        {
            var record = ReadSlot(key);
            if (record is null)
                continue;
            if (store.GetProduct(record.itemId) is not { } product)
            {
                Log.Error($"The item {record.itemId} doesn't exist int the store \"{store.storeName}\"");
                continue;
            }
            var slot = SlotFor(product);
            slot.SetSerializableData(record);
            yield return slot;
        }
    }

    void ShowSlots()
    {
        if (itemsHolder is null || itemPrefab is null)
            return;
        // Loops over a copy, so that destroying a view cannot disturb the enumeration of Children.
        foreach (var old in itemsHolder.Children.ToArray())
            old.Destroy();
        foreach (var slot in itemsOnStore)
        {
            var view = itemPrefab();
            itemsHolder.AddChild(view);
            view.Setup(slot, this);
        }
    }

    /// <summary>
    /// The modifier is the one valid at the time of the call. A slot rebuilt from its record gets
    /// today's modifier, not the one from when it was stocked, so its Cost can change between
    /// visits.
    /// </summary>
    NStoreItemBase SlotFor(ProductObject product) =>
        new(product, product.index, store.GetModifier(product, NTimeManager.CurrentTime));

    void Save(NStoreItemBase slot) =>
        Preferences.SetString(SlotKey(slot.serialized.prefId), RecordJson.Write(slot.serialized));

    /// <summary>None, with a warning, for a text that was damaged on the disk: the slot is left empty.</summary>
    static NStoreItemSerializable? ReadSlot(string key)
    {
        try
        {
            return RecordJson.Read<NStoreItemSerializable>(Preferences.GetString(key)) ?? new() { itemId = -1 };
        }
        catch (JsonException error)
        {
            Log.Warning($"The store slot {key} cannot be read, so it stays empty: {error.Message}");
            return null;
        }
    }

    string SlotKey(int number) => $"{GetPrefsKey()}_Item_{number}";
}
