/*
 * Tests days against a yearly span whose two ends are kept as text. The ends are parsed again at
 * each use, and if either cannot be read no time is in range and the lists are empty.
 */
using System.Globalization;

namespace Sprillholm;

/// <summary>A span between two dates that comes back every year, by day number.</summary>
public class NDateLapse : NModifierLapse
{
    public string fromDate = "";
    public string toDate = "";

    public override NDateLapseFlags Type => NDateLapseFlags.Date;
    public string FromDate => fromDate;
    public string ToDate => toDate;

    (DateTime From, DateTime To)? Ends =>
        DateTime.TryParse(fromDate, CultureInfo.InvariantCulture, out var from)
        && DateTime.TryParse(toDate, CultureInfo.InvariantCulture, out var to)
            ? (from, to)
            : null;

    public void SetLapse(string from, string to) => (fromDate, toDate) = (from, to);

    /// <summary>
    /// From 20 December (354) to 10 January (10), day 5 is read as 370 and the end as 375, so it
    /// lies inside.
    /// </summary>
    public override bool TimeInRange(DateTime time) =>
        Ends is var (from, to) && CheckIfIsInRange(from.DayOfYear, to.DayOfYear, 365, time.DayOfYear);

    public List<int> GetFullMonthLapse() => Ends is var (from, to) ? NListLapse.Between(from.Month, to.Month) : [];

    /// <summary>
    /// Only the border months are cut: 20 March to 10 May gives all of April but only 1 to 10 in
    /// May.
    /// </summary>
    public List<int> GetFullDayLapse(int month, int daysInMonth) =>
        Ends is var (from, to)
            ? NListLapse.Between(
                month == from.Month ? from.Day : 1,
                month == to.Month ? Math.Min(to.Day, daysInMonth) : daysInMonth
            )
            : [];

    /// <summary>
    /// Unreadable ends fall back to the default DateTime, which gives month 1 and day 1.
    /// </summary>
    public void GetFirstUpcomingDate(out int month, out int day) => (_, month, day) = Ends?.From ?? default;

    public void GetLastUpcomingDate(out int month, out int day) => (_, month, day) = Ends?.To ?? default;
}
