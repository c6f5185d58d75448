namespace Sprillholm;

/// <summary>Shop prices and tailoring recipes, by dress id.</summary>
public sealed class ClothesData : KeyedSheet<int, ClothesDataDefinition>;

/// <summary>One row of <see cref="ClothesData"/>.</summary>
public sealed record ClothesDataDefinition : CraftingColumns
{
    public string Name { get; init; } = "";
    public int CoinsCost { get; init; }
    public int GemsCost { get; init; }
    public bool IsFeaturedItem { get; init; }
}
