namespace Quorvath.NetPromo;

public enum eRewardType
{
    GEMS,
    COINS,
}

/// <summary>The answer of the older reward claim.</summary>
public sealed class Reward
{
    public string? slug;
    public string? game;
    public string? token;
    public string? status;
    public string? created;
    public string? reply;
    public RewardBundle[]? bundles;
}

/// <summary>One reward of the older claim.</summary>
public sealed class RewardBundle
{
    public string? reward_type;
    public int quantity;
}
