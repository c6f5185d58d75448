namespace Sprillholm;

/// <summary>Shop prices and tailoring recipes, by dress id.</summary>
public sealed class ClothesData : KeyedSheet<int, ClothesDataDefinition>;

/// <summary>One row of <see cref="ClothesData"/>.</summary>
public sealed record ClothesDataDefinition
{
    public string Name { get; init; } = "";
    public int CoinsCost { get; init; }
    public int GemsCost { get; init; }
    public bool IsFeaturedItem { get; init; }
    public int CraftingTimeMinutes { get; init; }
    public int CraftingCost_A { get; init; }
    public string CraftingCurrency_A { get; init; } = "";
    public int CraftingCost_B { get; init; }
    public string CraftingCurrency_B { get; init; } = "";
    public int CraftingCost_C { get; init; }
    public string CraftingCurrency_C { get; init; } = "";
}
