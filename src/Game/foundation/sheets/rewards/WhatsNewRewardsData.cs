namespace Sprillholm;

/// <summary>The gifts of each news entry, as item ids; 0 or less is no gift.</summary>
public sealed class WhatsNewRewardsData : KeyedSheet<int, WhatsNewRewardsDataDefinition>;

/// <summary>One row of <see cref="WhatsNewRewardsData"/>.</summary>
public sealed record WhatsNewRewardsDataDefinition
{
    public int First_DecorationRewardInventoryId { get; init; }
    public int Second_DecorationRewardInventoryId { get; init; }
    public int First_DressRewardInventoryId { get; init; }
    public int Second_DressRewardInventoryId { get; init; }
}
