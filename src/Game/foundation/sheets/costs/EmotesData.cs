/*
 * Maps an int key to one emote's price row, whose properties KeyedSheet fills from the CSV columns
 * of the same names.
 */
namespace Sprillholm;

/// <summary>Emote prices.</summary>
public sealed class EmotesData : KeyedSheet<int, EmotesDataDefinition>;

/// <summary>One row of <see cref="EmotesData"/>.</summary>
public sealed record EmotesDataDefinition
{
    public string EmoteName { get; init; } = "";
    public string CurrencyCost { get; init; } = "";
    public int CostAmount { get; init; }
    public bool IsRequestReward { get; init; }
}
