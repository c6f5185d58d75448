namespace Sprillholm;

/// <summary>An inventory item that a rule names by its id.</summary>
public class NActivityInventoryItem
{
    public int itemId;

    public InventoryItemData ItemData =>
        InventoryDatabase.GetItemByID(itemId)
        ?? throw new ContentException($"An activity's rules name the unknown item {itemId}.");
}

/// <summary>An item that an activity spends by appearing: one of it, whatever the quantity says.</summary>
public sealed class NActivityConsumableInventoryItem : NActivityInventoryItem
{
    public int quantity;
}

/// <summary>An item that the player must have, or have in some amount.</summary>
public sealed class NActivityRequiredInventoryItem : NActivityInventoryItem
{
    public Mode mode;
    public int quantity = 1;

    public enum Mode
    {
        Default,
        Equals,
        GreaterThan,
        SmallerThan,
    }

    public bool IsMet =>
        mode switch
        {
            Mode.Default => ItemData.IsUnlocked(),
            Mode.Equals => ItemData.GetAmount() == quantity,
            Mode.GreaterThan => ItemData.GetAmount() > quantity,
            Mode.SmallerThan => ItemData.GetAmount() < quantity,
            _ => true,
        };
}
