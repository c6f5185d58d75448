/*
 * Tests whether a date falls in one inclusive range of the unit that LapseType names. Evaluate
 * takes that unit out of the date and, for the repeating units, lets circularRange handle ranges
 * that wrap; years are compared directly because they do not repeat. A lapse of any other kind is
 * never in range.
 */
namespace Sprillholm;

/// <summary>An inclusive range of hours, weekdays, dates or years, which may run past the end of its cycle.</summary>
public sealed class NewGenericTimeInfo(Modifier lapseType, int fromLapse, int toLapse)
{
    const int LeapDay = 60;

    public NewGenericTimeInfo()
        : this(Modifier.hour) { }

    public NewGenericTimeInfo(Modifier kind)
        : this(kind, 0, 1)
    {
        // The default range of 0 to 1 would not match a present-day year, so a new year lapse
        // starts as the current year alone.
        if (kind == Modifier.year)
            FromLapse = ToLapse = NTimeManager.CurrentTime.Year;
    }

    [field: Stored]
    public Modifier LapseType { get; set; } = lapseType;

    [field: Stored]
    public int FromLapse { get; set; } = fromLapse;

    [field: Stored]
    public int ToLapse { get; set; } = toLapse;

    /// <summary>In range, <paramref name="difference"/> is the whole units left; years count up to 0 instead.</summary>
    public bool Evaluate(DateTime date, out int difference)
    {
        switch (LapseType)
        {
            case Modifier.hour:
                return circularRange(FromLapse, ToLapse, 24, date.Hour, out difference);
            case Modifier.day:
                return circularRange(FromLapse, ToLapse, 7, (int)date.DayOfWeek, out difference);
            case Modifier.date:
                return circularRange(FromLapse, ToLapse, 365, DayOfLeapYear(date), out difference);
            case Modifier.year:
                var inRange = FromLapse <= date.Year && date.Year <= ToLapse;
                difference = date.Year - (inRange ? ToLapse : FromLapse);
                return inRange;
            default:
                difference = 0;
                return false;
        }
    }

    /// <summary>
    /// Both value and last move up one cycle when they lie before first. Hours 22 to 4 at 3 become
    /// 22 to 28 at 27: in range, 1 left.
    /// </summary>
    public static bool circularRange(int first, int last, int elements, int value, out int difference)
    {
        if (value < first)
            value += elements;
        if (last < first)
            last += elements;
        var inRange = first <= value && value <= last;
        difference = (inRange ? last : first) - value;
        return inRange;
    }

    /// <summary>
    /// Gives each date the same number in every year: 1 March is day 60 in a common year and
    /// becomes 61.
    /// </summary>
    static int DayOfLeapYear(DateTime date) =>
        date.DayOfYear >= LeapDay && !DateTime.IsLeapYear(date.Year) ? date.DayOfYear + 1 : date.DayOfYear;
}
