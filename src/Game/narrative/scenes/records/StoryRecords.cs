namespace Sprillholm;

public enum eInventoryType
{
    System,
    Items,
    Currency,
    Friendship,
    Powerups,
    Diary,
    Randoms,
    Tiers,
    TownActivities,
    GhostActivities,
}

/// <summary>Labels a scene object as a character of a story.</summary>
public sealed class NCharacter : Component
{
    public int characterId;
    public string characterName = "";
    public Sprite? characterPortrait;
}

/// <summary>An item of a story.</summary>
public class NBaseItem : DataAsset
{
    public int itemId;
    public eInventoryType inventoryType;
}

/// <summary>A story item that can be held and traded.</summary>
public sealed class NInventoryItem : NBaseItem
{
    public bool consumable = true;
    public bool sellable = true;
    public float topLimit = 1;
    public bool reStockable = true;
    public int baseCost = 1;

    public bool isUnique => MathF.Truncate(topLimit) == 1;
}

/// <summary>A change to a story item's price.</summary>
public sealed class NEconomyModifer : DataAsset
{
    public bool priceAdditive;
    public int sellPriceAdditive;
    public int buyPriceAdditive;
    public int itemId;
    public float priceMultiply;
}

/// <summary>The preference keys of story items.</summary>
public static class NPrefsDefinitions
{
    public const string INVENTORY_ITEM_KEY = "INVENTORY_ITEM_{0}";

    public static string INVENTORY_ITEM(int itemId) => string.Format(INVENTORY_ITEM_KEY, itemId);
}
