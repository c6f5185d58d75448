namespace Sprillholm;

/// <summary>The points that the big pet needs for each reward, by step from 0.</summary>
public sealed class BigPetRewardTargets : KeyedSheet<int, BigPetRewardTargetsDefinition>;

/// <summary>One row of <see cref="BigPetRewardTargets"/>.</summary>
public sealed record BigPetRewardTargetsDefinition
{
    public int TargetProgress { get; init; }
}
