namespace Sprillholm;

/// <summary>The item that counts the player's copies of a dress.</summary>
public sealed class DressingInventoryData : InventoryItemData
{
    public string Name => DataName;
}
