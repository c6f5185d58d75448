namespace Quorvath.TimeManager;

/// <summary>The named stretches of a game day.</summary>
public enum eDayPeriods
{
    none,
    Sunrrise,
    Day,
    Night,
}
