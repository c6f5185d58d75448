/*
 * Holds the sets and answers look-ups over them by walking the list in order. The look-ups for a
 * single set or item go through AssetInstance and give null when there is no database, while the
 * methods that return lists go through Sets, which uses the loaded asset directly.
 */
namespace Quorvath.DecorationFramework;

/// <summary>Every decoration there is, set by set. A look-up gives the first match, or none.</summary>
public class DecorationItemsDatabase : DataAsset
{
    public List<DecorationSetData> sets = [];

    public static DecorationItemsDatabase? AssetInstance =>
        DecorationItemsPaths.Database.Find<DecorationItemsDatabase>();

    public static List<DecorationSetData> Sets =>
        Assets.Get<DecorationItemsDatabase>(DecorationItemsPaths.Database.AssetPathInResources).sets;

    /// <summary>
    /// Hands out the database's own list, not a copy, so changing it changes the catalogue. The
    /// typed variants build a new list on each call.
    /// </summary>
    public static List<DecorationSetData> GetAllSets() => Sets;

    public static List<T> GetAllSetsOfType<T>()
        where T : DecorationSetData => [.. Sets.OfType<T>()];

    public static List<DecorationItemData> GetAllItems() => GetAllItemsOfType<DecorationItemData>();

    public static List<T> GetAllItemsOfType<T>()
        where T : DecorationItemData => [.. Sets.SelectMany(set => set.items).OfType<T>()];

    public static DecorationSetData? GetSetByID(int id) => AssetInstance?.sets.Find(set => set.id == id);

    public static DecorationSetData? GetSetByUniqueID(string uniqueID) =>
        AssetInstance?.sets.Find(set => set.uniqueID == uniqueID);

    public static DecorationSetData? GetSetByName(string name) => AssetInstance?.sets.Find(set => set.dataName == name);

    public static DecorationItemData? GetItemByID(int id) => FindItem(item => item.id == id);

    /// <summary>
    /// Reads the inventory item of each decoration it passes, so those must be assigned before this
    /// is called.
    /// </summary>
    public static DecorationItemData? GetItemByInventoryID(int inventoryId) =>
        FindItem(item => item.inventoryItemData.ID == inventoryId);

    public static DecorationItemData? GetItemByUniqueID(string uniqueID) => FindItem(item => item.uniqueID == uniqueID);

    /// <summary>The first item whose name contains the text, even when a later one equals it.</summary>
    public static DecorationItemData? GetItemByName(string name) => FindItem(item => item.dataName.Contains(name));

    /// <summary>
    /// Goes through the sets in order and the items within each, stopping at the first match, so
    /// with duplicate keys the earlier set wins. The cost grows with the size of the catalogue.
    /// </summary>
    static DecorationItemData? FindItem(Func<DecorationItemData, bool> matches) =>
        AssetInstance?.sets.SelectMany(set => set.items).FirstOrDefault(matches);
}
