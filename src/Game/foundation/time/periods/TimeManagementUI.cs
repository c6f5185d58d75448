namespace Quorvath.TimeManager;

/// <summary>One period of the day: how many blocks it lasts, and its colours on a time line.</summary>
public sealed class TimeManagementUI
{
    public Colour periodColor = new(1, 1, 1, 1);
    public Colour textColor = new(0, 0, 0, 1);
    public int blocksOnDay = 1;
    public eDayPeriods ownerPeriod;
}

/// <summary>The periods of the day, in the order in which they pass.</summary>
public sealed class TimeManagementUIDictionary : TarvelSerializableDictionary<eDayPeriods, TimeManagementUI>;
