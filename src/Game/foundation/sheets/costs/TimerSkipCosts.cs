namespace Sprillholm;

/// <summary>The gems it takes to finish a timer at once, in rows of rising hours.</summary>
public sealed class TimerSkipCosts : KeyedSheet<int, TimerSkipCostsDefinition>
{
    const int CostWithoutRows = 99;

    /// <summary>The cost of the first row with more hours than are left, else of the last row.</summary>
    public int GetGemsCost(int hoursLeft)
    {
        var cost = CostWithoutRows;
        foreach (var row in Data.Values)
        {
            cost = row.GemsCost;
            if (row.HoursLeft > hoursLeft)
                break;
        }
        return cost;
    }
}

/// <summary>One row of <see cref="TimerSkipCosts"/>.</summary>
public sealed record TimerSkipCostsDefinition
{
    public int HoursLeft { get; init; }
    public int GemsCost { get; init; }
}
