namespace Sprillholm;

/// <summary>The parts of the calendar that a date group can switch on.</summary>
[Flags]
public enum NDateLapseFlags
{
    None = 0,
    Date = 1,
    Month = 2,
    MonthDay = 4,
    WeekDay = 8,
    Hour = 16,
    Event = 32,
}

/// <summary>Whether a lapse lists chosen values or spans from one value to another.</summary>
public enum NModifierLapseMode
{
    Multiple,
    Range,
}

/// <summary>A test on one part of the calendar.</summary>
public abstract class NModifierLapse
{
    public NModifierLapseMode mode;

    public NModifierLapseMode Mode => mode;
    public abstract NDateLapseFlags Type { get; }

    public abstract bool TimeInRange(DateTime time);

    /// <summary>An inclusive range that may wrap round a cycle of <paramref name="total"/> values.</summary>
    public static bool CheckIfIsInRange(int from, int to, int total, int tested) =>
        (tested < from ? tested + total : tested) is var value
        && from <= value
        && value <= (to < from ? to + total : to);
}
