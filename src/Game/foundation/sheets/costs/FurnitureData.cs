namespace Sprillholm;

/// <summary>Shop prices and carpentry recipes, by decoration id.</summary>
public sealed class FurnitureData : KeyedSheet<int, FurnitureDataDefinition>;

/// <summary>One row of <see cref="FurnitureData"/>.</summary>
public sealed record FurnitureDataDefinition : CraftingColumns
{
    public string Name { get; init; } = "";
    public int SellCost { get; init; }
    public string SellCurrency { get; init; } = "";
    public bool IsFeaturedItem { get; init; }
}
