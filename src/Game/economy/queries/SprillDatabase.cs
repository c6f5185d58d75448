/*
 * Filters the decoration and dress catalogues and hands out random picks. Availability flags and
 * unlocking belong to sets, so a query chooses sets first, flattens them into items, drops the
 * unwanted ones and lets Draw shuffle a copy and take up to the requested amount. Results can
 * therefore be shorter than asked for, or empty. The sets are read from the databases again on
 * each call, so a newly unlocked set counts from the next query on.
 */
namespace Sprillholm;

/// <summary>Answers which decorations and dresses the shops, expeditions and gifts may hand out now.</summary>
public static class SprillDatabase
{
    /// <summary>Skin, hair and facial-feature colours are always free.</summary>
    static readonly int[] ColourMasks =
    [
        SprillLayers.skinColors,
        SprillLayers.hairColor,
        SprillLayers.facialFeatureColor,
    ];

    /// <summary>What a villager wears when wearing nothing else.</summary>
    static readonly int[] DefaultLooks =
    [
        200010005,
        200010007,
        200010010,
        200010013,
        200010014,
        200010015,
        200010016,
        200010106,
    ];

    static List<SprillDecorationSetData> DecorationSets =>
        DecorationItemsDatabase.GetAllSetsOfType<SprillDecorationSetData>();
    static List<SprillDressSetData> DressSets => DressDatabase.GetAllSetsOfType<SprillDressSetData>();

    /// <summary>
    /// HasFlag accepts a set that is offered elsewhere as well; a test for equality would lose a
    /// set marked for both store and expedition.
    /// </summary>
    static IEnumerable<SprillSimpleItemData> StoreDecorations =>
        GetAvailableDecorationSets()
            .Where(set => set.availability.HasFlag(SetAvailability.Store))
            .SelectMany(set => set.SprillItems);

    static IEnumerable<DressData> StoreDresses =>
        GetAvailableDressingSets()
            .Where(set => set.Availability.HasFlag(SetAvailability.Store))
            .SelectMany(set => set.DressDatas);

    public static List<SprillDecorationSetData> GetAvailableDecorationSets() =>
        DecorationSets.FindAll(set => set.IsUnlocked());

    public static List<SprillDressSetData> GetAvailableDressingSets() => DressSets.FindAll(set => set.IsUnlocked());

    /// <summary>
    /// Exclusions are taken out before the draw, so they use up no places: of 5 candidates with 2
    /// excluded, an amount of 4 gives 3 items. Except also removes duplicates among the candidates.
    /// </summary>
    public static List<SprillSimpleItemData> GetStoreDecorationItems(
        int amount,
        IEnumerable<SprillSimpleItemData>? excluded = null
    ) =>
        StoreDecorations
            .Where(item => item.decorationType is DecorationType.Floor or DecorationType.Wall)
            .Except(excluded ?? [])
            .Draw(amount);

    /// <summary>
    /// An item has one decorationType, so this list and that of GetStoreDecorationItems cannot
    /// overlap.
    /// </summary>
    public static List<SprillSimpleItemData> GetStoreMaterialItems(
        int amount,
        IEnumerable<SprillSimpleItemData>? excluded = null
    ) =>
        StoreDecorations
            .Where(item => item.decorationType is DecorationType.Wallpaper or DecorationType.Rooftop)
            .Except(excluded ?? [])
            .Draw(amount);

    public static List<DressData> GetStoreDressItems(int amount, IEnumerable<DressData>? excluded = null) =>
        StoreDresses.Where(IsForSale).Except(excluded ?? []).Draw(amount);

    /// <summary>
    /// Judges the dress alone, by its mask and id. It ignores the set's lock and flags, which the
    /// caller has to check, as StoreDresses does.
    /// </summary>
    public static bool IsForSale(DressData dress) =>
        !ColourMasks.Contains(dress.TargetMask) && !DefaultLooks.Contains(dress.FullID);

    /// <summary>Those of locked sets too.</summary>
    public static List<SprillSimpleItemData> GetAllDecorationItems() =>
        [.. DecorationSets.SelectMany(set => set.SprillItems)];

    /// <summary>
    /// Finds items of locked sets too, unlike GetDressByFullID. The whole list is built for each
    /// lookup, which matters when calling this in a loop.
    /// </summary>
    public static SprillSimpleItemData? GetDecorationById(int id) =>
        GetAllDecorationItems().Find(item => item.id == id);

    /// <summary>Those of unlocked sets only.</summary>
    public static List<DressData> GetAllDressItems() =>
        [.. GetAvailableDressingSets().SelectMany(set => set.DressDatas)];

    /// <summary>
    /// Null for an unknown id, and also for a dress that exists but whose set is still locked.
    /// </summary>
    public static DressData? GetDressByFullID(int fullID) => GetAllDressItems().Find(dress => dress.FullID == fullID);

    /// <summary>
    /// includeLocked waives only the unlock test; the Expedition flag is required either way.
    /// </summary>
    public static List<SprillDecorationSetData> GetExpeditionDecorationSets(bool includeLocked) =>
        DecorationSets.FindAll(set =>
            set.availability.HasFlag(SetAvailability.Expedition) && (includeLocked || set.IsUnlocked())
        );

    public static List<SprillDressSetData> GetExpeditionDressingSets(bool includeLocked) =>
        DressSets.FindAll(set =>
            set.Availability.HasFlag(SetAvailability.Expedition) && (includeLocked || set.IsUnlocked())
        );

    /// <summary>
    /// Covers what the map is linked to at all, whereas GetExpeditionDecorationsAvailable keeps to
    /// what is unlocked now.
    /// </summary>
    public static List<SprillSimpleItemData> GetAllExpeditionDecorations(MapInventoryItemData map) =>
        DecorationsOf(map, includeLocked: true);

    public static List<DressData> GetAllExpeditionDresses(MapInventoryItemData map) =>
        DressesOf(map, includeLocked: true);

    public static List<SprillSimpleItemData> GetExpeditionDecorationsAvailable(MapInventoryItemData map, int amount)
    {
        // The store steps in only when the map has no unlocked finds at all. A map with 2 finds
        // and an amount of 5 returns those 2 and is not topped up.
        if (DecorationsOf(map, includeLocked: false) is { Count: > 0 } finds)
            return finds.Draw(amount);
        Log.Error(NothingToFind(map));
        return GetStoreDecorationItems(amount);
    }

    public static List<DressData> GetExpeditionDressesAvailable(MapInventoryItemData map, int amount)
    {
        // Finds from the map are not put through IsForSale, but the store fallback is, so the two
        // branches can differ in the kinds of dresses they return.
        if (DressesOf(map, includeLocked: false) is { Count: > 0 } finds)
            return finds.Draw(amount);
        Log.Warning(NothingToFind(map));
        return GetStoreDressItems(amount);
    }

    public static List<SprillSimpleItemData> GetAvailableFeaturedDecorations(int amount) =>
        StoreDecorations.Where(item => item.isFeaturedItem).Draw(amount);

    /// <summary>
    /// The featured flag is read through SprillDressData, so a dress of another type is passed
    /// over.
    /// </summary>
    public static List<DressData> GetAvailableFeaturedDresses(int amount) =>
        StoreDresses.Where(dress => dress is SprillDressData { IsFeaturedItem: true }).Draw(amount);

    /// <summary>Pet dresses that the player does not own yet.</summary>
    public static List<DressData> GetAvailablePetDresses(int amount) =>
        DressDatabase
            .GetAllSetsOfType<BigPetDressSetData>()
            .Where(set => set.Availability.HasFlag(SetAvailability.Store) && set.IsUnlocked())
            .SelectMany(set => set.DressDatas)
            .Where(dress => dress.InventoryItemData.GetAmount() <= 0)
            .Draw(amount);

    public static void PrintSetAvailaability()
    {
        foreach (var set in DecorationSets)
        {
            if (set.availability.HasFlag(SetAvailability.Store))
                Log.Info("<color=lime>availabble in store</color>");
            if (set.availability.HasFlag(SetAvailability.Expedition))
                Log.Info("<color=red>availabble in expedition</color>");
        }
    }

    /// <summary>
    /// One matching required item is enough to link a set to the map, whatever else the set
    /// requires. Any only filters, so a set that names the map twice still gives its items once.
    /// </summary>
    static List<SprillSimpleItemData> DecorationsOf(MapInventoryItemData map, bool includeLocked) =>
        [
            .. GetExpeditionDecorationSets(includeLocked)
                .Where(set => set.requiredItems.Any(needed => needed.ItemData == map))
                .SelectMany(set => set.SprillItems),
        ];

    static List<DressData> DressesOf(MapInventoryItemData map, bool includeLocked) =>
        [
            .. GetExpeditionDressingSets(includeLocked)
                .Where(set => set.RequiredItems.Any(needed => needed.ItemData == map))
                .SelectMany(set => set.DressDatas),
        ];

    static string NothingToFind(MapInventoryItemData map) =>
        $"No expedition items linked to map {map.DataName}, returning random store item";
}
