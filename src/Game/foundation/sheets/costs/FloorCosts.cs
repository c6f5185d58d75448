namespace Sprillholm;

/// <summary>The price of a floor, by its index.</summary>
public sealed class FloorCosts : KeyedSheet<int, FloorCostsDefinition>;

/// <summary>One row of <see cref="FloorCosts"/>.</summary>
public sealed record FloorCostsDefinition
{
    public int CoinsCost { get; init; }
    public int PebblesCost { get; init; }
    public int ThreadsCost { get; init; }
    public int TrinketsCost { get; init; }
    public int GemsCost { get; init; }
    public float LevelMultiplier { get; init; }
}
