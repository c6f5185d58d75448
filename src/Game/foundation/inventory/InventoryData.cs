/*
 * Groups items under an inventory type whose id serves as the inventory's own. Construction copies
 * the sequence and points each item back at this inventory, so an item handed to two inventories
 * keeps the later one as its parent.
 */
namespace Quorvath.TarvelFramework.Inventory;

/// <summary>A named list of things that the player can own.</summary>
public class InventoryData
{
    public InventoryData(InventoryType type, IEnumerable<InventoryItemData> items)
    {
        InventoryType = type;
        DataName = type.Name;
        Items = [.. items];
        foreach (var item in Items)
            item.ParentInventory = this;
    }

    public InventoryData(int typeId, IEnumerable<InventoryItemData> items)
        : this(new InventoryType(typeId, ""), items) { }

    public InventoryType InventoryType { get; }
    public int ID => InventoryType.ID;
    public string DataName { get; init; }
    public List<InventoryItemData> Items { get; }

    public string UniqueID
    {
        // Derived from the ID on first read, unless an initializer supplied one.
        get => field ??= StableGuid.From($"Inventory:{ID}").ToString();
        init;
    }
}
