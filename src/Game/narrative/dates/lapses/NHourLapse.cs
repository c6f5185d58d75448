namespace Sprillholm;

/// <summary>Hours of the day; the last hour counts to its end.</summary>
public class NHourLapse : NListLapse
{
    public override NDateLapseFlags Type => NDateLapseFlags.Hour;

    public override bool TimeInRange(DateTime time) => Holds(time.Hour, 24);

    public List<int> GetFullLapse() => Values();

    public int GetFirstUpcomingHour() => First;

    public int GetLastUpcomingHour() => Last;
}
