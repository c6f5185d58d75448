namespace Sprillholm;

/// <summary>What the carpenter or the tailor is making.</summary>
public sealed class CraftResult
{
    /// <summary>The inventory item's unique id.</summary>
    public string ItemData = "";
    public int CraftAmount;
}

/// <summary>What the alchemy lab is brewing.</summary>
public sealed class AlchemyResult
{
    public Currency CurrencyType;
    public int CurrencyAmount;
}

/// <summary>What the recycler is taking apart, with its full crafting costs.</summary>
public sealed class RecyclerResult
{
    public string[] Currency = [];
    public int[] Cost = [];
    public bool IsDeco;

    /// <summary>The inventory item's unique id.</summary>
    public string ItemData = "";
}
