namespace Sprillholm;

/// <summary>What a rewarded video's callback learns about the placement and its configured reward.</summary>
public sealed record PlacementReward(string PlacementName, string Type, double Amount);
