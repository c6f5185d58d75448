/*
 * Describes each expedition as one flat row, which SheetFile.ReadRow fills by matching column
 * headers to property names, ignoring case. Renaming a property therefore means renaming its
 * column, or loading fails. An omitted column or empty cell leaves a number at 0.
 */
namespace Sprillholm;

/// <summary>The price, length and loot of an expedition, by map id.</summary>
public sealed class ExpeditionRewards : KeyedSheet<int, ExpeditionRewardsDefinition>;

/// <summary>One row of <see cref="ExpeditionRewards"/>.</summary>
public sealed record ExpeditionRewardsDefinition
{
    public string ExpeditionName { get; init; } = "";
    /// <summary>
    /// Read with the invariant culture: 1.5 is one and a half, but a quoted "1,5" becomes 15.
    /// </summary>
    public float AutoExpeditionMultiplier { get; init; }
    public float VillagerCountMultiplier { get; init; }
    public int MapCost { get; init; }
    public int ExpeditionDuration { get; init; }
    /// <summary>
    /// Decorations and dresses have only a probability; the six kinds below add a minimum and
    /// maximum.
    /// </summary>
    public float DecorationProbability { get; init; }
    public float DressProbability { get; init; }
    public float CoinsProbability { get; init; }
    public int CoinsMin { get; init; }
    public int CoinsMax { get; init; }
    public float GemsProbability { get; init; }
    public int GemsMin { get; init; }
    public int GemsMax { get; init; }
    public float TimeTicketsProbability { get; init; }
    public int TimeTicketsMin { get; init; }
    public int TimeTicketsMax { get; init; }
    public float PebblesProbability { get; init; }
    public int PebblesMin { get; init; }
    public int PebblesMax { get; init; }
    public float ThreadsProbability { get; init; }
    public int ThreadsMin { get; init; }
    public int ThreadsMax { get; init; }
    public float TrinketsProbability { get; init; }
    public int TrinketsMin { get; init; }
    public int TrinketsMax { get; init; }
}
