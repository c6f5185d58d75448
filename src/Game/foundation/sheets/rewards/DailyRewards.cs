namespace Sprillholm;

/// <summary>The gifts of the seven-day calendar, by day from 0.</summary>
public sealed class DailyRewards : KeyedSheet<int, DailyRewardsDefinition>;

/// <summary>One row of <see cref="DailyRewards"/>.</summary>
public sealed record DailyRewardsDefinition
{
    public int CoinAmount { get; init; }
    public int GemsAmount { get; init; }
    public int ThreadsAmount { get; init; }
    public int PebblesAmount { get; init; }
    public int TrinketsAmount { get; init; }
    public bool GivesItem { get; init; }
}
