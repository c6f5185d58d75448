using System.Globalization;

namespace Quorvath.DecorationFramework;

/// <summary>One decoration of the catalogue, tied to the inventory item that counts how many are owned.</summary>
public class DecorationItemData
{
    public int id;
    public int localID;

    /// <summary>The key under which saves know the item.</summary>
    public string uniqueID = "";
    public string dataName = "";
    public DecorationSetData parentSet = null!;
    public InventoryItemData inventoryItemData = null!;
    public List<DecorationItemTag> tags = [];

    /// <summary>When the player first owned it; the earliest date if never.</summary>
    public DateTime FirstUnlockDate =>
        DateTime.TryParse(inventoryItemData.GetFirstUnlockDate(), CultureInfo.InvariantCulture, out var date)
            ? date
            : DateTime.MinValue;
}
