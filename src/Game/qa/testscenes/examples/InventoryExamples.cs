namespace Sprillholm;

/// <summary>An example of an inventory with a field of its own.</summary>
public sealed class CustomInventoryDataExample(int typeId, IEnumerable<ExampleInventoryItemData> items)
    : InventoryData(typeId, items)
{
    public bool hasIsNewProperty;
}

/// <summary>An example of an inventory's own kind of item.</summary>
public sealed class ExampleInventoryItemData : InventoryItemData;
