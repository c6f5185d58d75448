namespace Sprillholm;

/// <summary>A cycle of days off and days on that is in the same phase for every player.</summary>
public class NDaysEventLapse : NModifierLapse
{
    public int waitDays = 1;
    public int showDays = 1;

    public override NDateLapseFlags Type => NDateLapseFlags.Event;
    public int WaitDays => waitDays;
    public int ShowDays => showDays;

    public override bool TimeInRange(DateTime time) =>
        waitDays + showDays == 0 || DateOnly.FromDateTime(time).DayNumber % (waitDays + showDays) >= waitDays;
}
