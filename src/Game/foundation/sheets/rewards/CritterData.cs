namespace Sprillholm;

/// <summary>How many of a critter earn its reward, and what that is, by the critter's item id.</summary>
public sealed class CritterData : KeyedSheet<int, CritterDataDefinition>;

/// <summary>One row of <see cref="CritterData"/>.</summary>
public sealed record CritterDataDefinition
{
    public int AmountNeededForReward { get; init; }
    public int CoinsAmount { get; init; }
    public int GemsAmount { get; init; }
    public int ThreadsAmount { get; init; }
    public int PebblesAmount { get; init; }
    public int TrinketsAmount { get; init; }
    public int DressRewardInventoryId1 { get; init; }
    public int DressRewardInventoryId2 { get; init; }
    public int DressRewardInventoryId3 { get; init; }
    public int DressRewardInventoryId4 { get; init; }
    public int DressRewardInventoryId5 { get; init; }
    public int DressRewardInventoryId6 { get; init; }
}
