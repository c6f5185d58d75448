namespace Sprillholm;

/// <summary>The price and building time of a house, by house id.</summary>
public sealed class HouseCosts : KeyedSheet<string, HouseCostsDefinition>;

/// <summary>One row of <see cref="HouseCosts"/>.</summary>
public sealed record HouseCostsDefinition
{
    public int GemsCost { get; init; }
    public int UnlockTimeMinutes { get; init; }
    public float FloorCostMultiplier { get; init; }
}
