namespace Sprillholm;

/// <summary>The hairdresser's prices: row 0 mixes two colours, row 1 three.</summary>
public sealed class HairColorsData : KeyedSheet<int, HairColorsDataDefinition>;

/// <summary>One row of <see cref="HairColorsData"/>.</summary>
public sealed record HairColorsDataDefinition
{
    public string Name { get; init; } = "";
    public string CraftingCurrency { get; init; } = "";
    public int GemsCost { get; init; }
    public int CraftingTimeMinutes { get; init; }
}
