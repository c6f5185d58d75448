namespace Sprillholm;

/// <summary>Prices that many features share.</summary>
public static class SprillHelp
{
    /// <summary>The gems it takes to finish a timer now, by the whole hours it has left.</summary>
    public static int GetTimeSkipCost(DateTime end) =>
        GameManager.BalanceManager.TimerSkipCosts.GetGemsCost((int)Math.Floor(TimerUtils.TimeUntil(end).TotalHours));
}
