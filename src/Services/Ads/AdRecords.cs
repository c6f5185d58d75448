namespace Sprillholm.Services;

/// <summary>A placement and the reward that the mediation has configured for it.</summary>
public sealed record AdPlacementInfo(string PlacementName, string RewardName, int RewardAmount)
{
    /// <summary>The name that the mediation gives to a placement it does not know.</summary>
    public const string DefaultVideo = "DefaultRewardedVideo";

    public static readonly AdPlacementInfo None = new("", "", 0);
}

public sealed record AdError(string Description, int Code);

public sealed record AdImpressionData(
    string AuctionId,
    string AdUnit,
    string AdNetwork,
    string InstanceName,
    string InstanceId,
    string Placement,
    double? Revenue,
    double LifetimeRevenue
);

/// <summary>The kind of player that ads are chosen for.</summary>
public sealed record AdSegment(string Name, int Level, int Age, bool IsPaying);
