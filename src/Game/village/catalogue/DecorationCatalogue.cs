/*
 * Turns the set files under one resource folder into the decoration database, and gives every
 * decoration an inventory item with the same id. Load sorts the files by id and passes each to
 * ToSet, which calls ToItem for each entry, and ToItem calls ToFurniture for whatever is placed on
 * the grid. Inventories then hands the finished sets' inventories to the inventory system, so the
 * sets must be built before their inventories can be known. GrantOne and MaterialOrFallback work
 * on the finished database.
 */
namespace Sprillholm;

/// <summary>Builds the catalogue from the set files, deriving each item's inventory item and template.</summary>
public static class DecorationCatalogue
{
    public const string SetsFolder = "DecorationItems/Sets";
    /// <summary>
    /// Divides an item's id into set and local number: id 3012 gives local id 12. Ids whose last
    /// three digits agree within one set would share a local id.
    /// </summary>
    const int IdsPerSet = 1000;

    /// <summary>Adds one to the amount owned of a decoration that must exist.</summary>
    public static void GrantOne(int id)
    {
        var owned = (
            DecorationItemsDatabase.GetItemByID(id) ?? throw new ContentException($"There is no decoration {id}.")
        ).inventoryItemData;
        // The new amount is written through the inventory item, which holds the count; the
        // decoration itself stores none.
        owned.SetAmount(owned.GetAmount() + 1);
    }

    /// <summary>The wallpaper or rooftop with a unique id, or the fallback when the id names nothing of that kind.</summary>
    public static SprillSimpleItemData MaterialOrFallback(string uniqueID, DecorationType kind, string fallbackID)
    {
        // Both look-ups check the kind, so a rooftop's id given where a wallpaper is wanted leads
        // to the fallback. It throws only if the fallback fails the same test.
        return Find(uniqueID)
            ?? Find(fallbackID)
            ?? throw new ContentException($"There is no {kind} \"{fallbackID}\".");

        SprillSimpleItemData? Find(string id) =>
            DecorationItemsDatabase.GetItemByUniqueID(id) is SprillSimpleItemData item && item.decorationType == kind
                ? item
                : null;
    }

    [Resource("DecorationItems/DecorationItemsDatabase")]
    static DecorationItemsDatabase Load() =>
        new() { sets = [.. Assets.Under<DecorationSetFile>(SetsFolder).OrderBy(file => file.id).Select(ToSet)] };

    /// <summary>
    /// Reads the sets through the database, so asking for these inventories needs the database to
    /// be loaded first.
    /// </summary>
    [InventorySource]
    static IEnumerable<InventoryData> Inventories() => DecorationItemsDatabase.Sets.Select(set => set.inventoryData);

    static SprillDecorationSetData ToSet(DecorationSetFile file)
    {
        // The required and excluded items stay unevaluated queries: looking them up here would
        // need inventories that are themselves made from these sets. An unknown id therefore
        // throws when the query is first enumerated, not while the set is built. Listed months
        // replace the file's own date modifier, but a preset, when given, decides the mode and so
        // outranks both.
        var set = new SprillDecorationSetData
        {
            id = file.id,
            uniqueID = file.uniqueID,
            dataName = file.dataName,
            availability = file.availability,
            dateModifier = file.months.Count > 0 ? During(file.months) : file.dateModifier,
            dateModifierPreset = file.dateModifierPreset,
            dateModifierMode = file.dateModifierPreset is null
                ? DecorationSetData.DateModifierMode.Instance
                : DecorationSetData.DateModifierMode.Preset,
            requiredItems = file.requiredItems.Select(id => new RequiredInventoryItem(Named(id))),
            excludedItems = file.excludedItems.Select(Named),
        };
        set.items.AddRange(file.items.Select(entry => ToItem(entry, set)));
        // Must follow the filling of the items, since the list of inventory items is copied from
        // them here.
        set.inventoryData = new InventoryData(file.id, [.. set.items.Select(item => item.inventoryItemData)]);
        return set;

        InventoryItemData Named(int id) =>
            InventoryDatabase.GetItemByID(id)
            ?? throw new ContentException($"The set \"{file.dataName}\" names item {id}, which does not exist.");
    }

    static NDateModifier During(List<int> months) =>
        new()
        {
            groups =
            [
                new()
                {
                    // The file counts months from 1 and the lapse from 0, so 12 for December
                    // becomes 11.
                    lapseFlags = NDateLapseFlags.Month,
                    internalMonth = { lapse = months.ConvertAll(month => month - 1) },
                },
            ],
        };

    static SprillSimpleItemData ToItem(DecorationSetFile.Entry entry, DecorationSetData set)
    {
        // Wallpapers and rooftops have no size, seats or template, so they stay simple items. The
        // fields below are filled for both kinds.
        var item = entry.decorationType is DecorationType.Wallpaper or DecorationType.Rooftop
            ? new SprillSimpleItemData()
            : ToFurniture(entry, set);
        item.id = entry.id;
        item.localID = entry.id % IdsPerSet;
        item.uniqueID = entry.uniqueID;
        item.dataName = entry.dataName;
        item.parentSet = set;
        item.isFeaturedItem = entry.isFeaturedItem;
        item.itemSpritePath = entry.itemSprite;
        item.decorationType = entry.decorationType;
        item.inventoryItemData = new InventoryItemData
        {
            ID = entry.id,
            LocalID = item.localID,
            DataName = entry.dataName,
            HasUnlimitedAmount = entry.decorationType != DecorationType.Invention,
            IconPath = entry.itemSprite,
            // The first house comes papered and roofed, so the player starts with one of each.
            HasDefaultValue = entry.uniqueID is FloorData.DefaultWallpaper or HouseData.DefaultRooftop,
            DefaultValue = 1,
        };
        return item;
    }

    static SprillDecorationItemData ToFurniture(DecorationSetFile.Entry entry, DecorationSetData set)
    {
        // Without a template of its own, the entry gets a path made from the set's folder and the
        // entry's id, so the set's id must already be assigned.
        var path = entry.template ?? $"{set.ItemPrefabsFolderPath.PathInResources}/{entry.id}";
        var item = new SprillDecorationItemData
        {
            itemSize = entry.itemSize,
            seats = entry.seats,
            itemControllerPrefabPathInResources = path,
        };
        // Only the generated path is registered; a named template is expected to exist under its
        // own path. The factory reads the item's kind when it runs, not now, because ToItem
        // assigns the kind only after this method returns.
        if (entry.template is null)
            Templates.Register(
                path,
                () =>
                    item.decorationType == DecorationType.Invention
                        ? InventionTemplate.Create(item)
                        : FurnitureTemplate.Create(item)
            );
        return item;
    }
}
