namespace Quorvath.TarvelFramework.Inventory;

/// <summary>A requirement on how many of an item the player owns; whoever holds it makes the comparison.</summary>
public class RequiredInventoryItem(InventoryItemData itemData)
{
    public enum Mode
    {
        Default,
        Equals,
        GreaterThan,
        SmallerThan,
    }

    public InventoryItemData ItemData => itemData;
    public Mode ModeType { get; set; }
    public int Quantity { get; set; } = 1;
}
