namespace Sprillholm;

/// <summary>Quest goals and rewards, by quest name.</summary>
public sealed class QuestsData : KeyedSheet<string, QuestsDataDefinition>;

/// <summary>One row of <see cref="QuestsData"/>.</summary>
public sealed record QuestsDataDefinition
{
    public int Goal { get; init; }
    public string Currency { get; init; } = "";
    public int RewardAmount { get; init; }
}
