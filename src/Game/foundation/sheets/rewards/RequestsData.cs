namespace Sprillholm;

/// <summary>Request goals and rewards, by request name.</summary>
public sealed class RequestsData : KeyedSheet<string, RequestsDataDefinition>;

/// <summary>One row of <see cref="RequestsData"/>.</summary>
public sealed record RequestsDataDefinition
{
    public string Type { get; init; } = "";
    public string TypeSpecificId { get; init; } = "";
    public int Goal { get; init; }
    public string RewardType { get; init; } = "";
    public string Currency { get; init; } = "";
    public int CurrencyAmount { get; init; }
}
