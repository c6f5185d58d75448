namespace Sprillholm;

/// <summary>Shop prices and carpentry recipes, by decoration id.</summary>
public sealed class FurnitureData : KeyedSheet<int, FurnitureDataDefinition>;

/// <summary>One row of <see cref="FurnitureData"/>.</summary>
public sealed record FurnitureDataDefinition
{
    public string Name { get; init; } = "";
    public int SellCost { get; init; }
    public string SellCurrency { get; init; } = "";
    public bool IsFeaturedItem { get; init; }
    public int CraftingTimeMinutes { get; init; }
    public int CraftingCost_A { get; init; }
    public string CraftingCurrency_A { get; init; } = "";
    public int CraftingCost_B { get; init; }
    public string CraftingCurrency_B { get; init; } = "";
    public int CraftingCost_C { get; init; }
    public string CraftingCurrency_C { get; init; } = "";
}
