namespace Sprillholm;

/// <summary>The short, lucky first expeditions, by the number already sent.</summary>
public sealed class FirstExpeditionTimers : KeyedSheet<int, FirstExpeditionTimersDefinition>;

/// <summary>One row of <see cref="FirstExpeditionTimers"/>.</summary>
public sealed record FirstExpeditionTimersDefinition
{
    public int WaitInSeconds { get; init; }
    public float DressProbability { get; init; }
    public float DecorationProbability { get; init; }
}
