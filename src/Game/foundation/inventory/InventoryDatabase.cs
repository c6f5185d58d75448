namespace Quorvath.TarvelFramework.Inventory;

/// <summary>Every inventory of the game, gathered from the catalogues.</summary>
[SaveVariables]
public sealed class InventoryDatabase
{
    readonly List<InventoryData> inventories;
    readonly List<InventoryItemData> items;
    readonly Dictionary<int, InventoryItemData> itemsById;

    InventoryDatabase(IEnumerable<InventoryData> contributed)
    {
        // The currencies have the lowest id and must come first: a search by name would take a "Bag of Coins" for the wallet.
        inventories = [.. contributed.OrderBy(inventory => inventory.ID)];
        items = [.. inventories.SelectMany(inventory => inventory.Items)];
        itemsById = items.DistinctBy(item => item.ID).ToDictionary(item => item.ID);
    }

    public static InventoryDatabase AssetInstance =>
        field ??= Assets.Get<InventoryDatabase>(InventorySystemPaths.Database.AssetPathInResources);

    public static List<InventoryData> Inventories => AssetInstance.inventories;

    static IEnumerable<IPersistentVariable> ItemRecords => GetAllItems().Select(item => item.StoredData.Variable);

    [Resource("Inventory/InventoryDatabase")]
    static InventoryDatabase GatherInventories() =>
        new(InventorySourceAttribute.ContributedIn(typeof(InventoryDatabase).Assembly));

    public static List<InventoryData> GetAllInventories() => Inventories;

    public static List<InventoryItemData> GetAllItems() => [.. AssetInstance.items];

    public static InventoryData? GetInventoryByID(int id) => Inventories.Find(inventory => inventory.ID == id);

    public static InventoryData? GetInventoryByUniqueID(string uniqueID) =>
        Inventories.Find(inventory => inventory.UniqueID == uniqueID);

    public static InventoryData? GetInventoryByName(string name) =>
        Inventories.Find(inventory => inventory.DataName == name);

    public static InventoryItemData? GetItemByID(int id) => AssetInstance.itemsById.GetValueOrDefault(id);

    public static InventoryItemData? GetItemByUniqueID(string uniqueID) =>
        AssetInstance.items.Find(item => item.UniqueID == uniqueID);

    /// <summary>The first item whose name contains the text, even if a later one matches exactly.</summary>
    public static InventoryItemData? GetItemByName(string name) =>
        AssetInstance.items.Find(item => item.DataName.Contains(name));

    public static InventoryItemData? GetItemBySMVariableID(string variableID)
    {
        var id = Guid.Parse(variableID);
        return AssetInstance.items.Find(item => item.GetStoredDataSMVariableGUID() == id);
    }
}
