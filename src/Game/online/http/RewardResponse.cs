namespace Quorvath.Http;

/// <summary>The reward server's answer to a promo code. It has no bundles, not even an empty list, for an unknown code.</summary>
public sealed class RewardResponse
{
    public int success;
    public string? reply;
    public string? message;
    public string? game;
    public RewardResponseData?[]? bundles;

    /// <summary>The code that was sent, whatever the field holds by now.</summary>
    [NotStored]
    public string code = "";
}

/// <summary>One reward of a promo code.</summary>
public sealed class RewardResponseData
{
    public string? reply;
    public int quantity;
    public string? reward_type;
    public string? reward_name;
}

/// <summary>A list of listeners that take a reward.</summary>
public sealed class OnRewardResponse : List<Action<RewardResponse>>
{
    public void Invoke(RewardResponse reward) => ForEach(listener => listener(reward));
}

/// <summary>Reads the reward server's answers.</summary>
public static class RewardResponseParser
{
    /// <summary>An empty text gives none; one that is not JSON throws.</summary>
    public static RewardResponse? ParseData(string text) => RecordJson.Read<RewardResponse>(text);
}
