namespace Sprillholm;

/// <summary>The columns of a sheet that say how long an item takes to craft, and from what.</summary>
public abstract record CraftingColumns
{
    public int CraftingTimeMinutes { get; init; }
    public int CraftingCost_A { get; init; }
    public string CraftingCurrency_A { get; init; } = "";
    public int CraftingCost_B { get; init; }
    public string CraftingCurrency_B { get; init; } = "";
    public int CraftingCost_C { get; init; }
    public string CraftingCurrency_C { get; init; } = "";
}
