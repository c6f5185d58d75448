namespace Sprillholm;

/// <summary>What each alchemy service takes, gives and how long it brews, by the service's name.</summary>
public sealed class AlchemyLabData : KeyedSheet<string, AlchemyLabDataDefinition>
{
    public Currency GetCurrencyRewardType(string id) => Enum.Parse<Currency>(this[id].CurrencyReward);
}

/// <summary>One row of <see cref="AlchemyLabData"/>.</summary>
public sealed record AlchemyLabDataDefinition
{
    public string CurrencyCost { get; init; } = "";
    public int CostAmount { get; init; }
    public string CurrencyReward { get; init; } = "";
    public int RewardAmount { get; init; }
    public int MinutesToWait { get; init; }
}
