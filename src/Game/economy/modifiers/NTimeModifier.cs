/*
 * Decides whether a moment lies in a time window and remembers the answer until it may change.
 * Evaluate asks Holds about each kind of lapse, then uses the distances it reports to work out
 * when an open window ends, or when to look again at a closed one. TicksToConclude reads the end
 * that the last Evaluate stored, so Evaluate has to come first.
 */
namespace Sprillholm;

/// <summary>A time window: lapses of one kind are alternatives, and every kind that has lapses must hold.</summary>
public sealed class NTimeModifier
{
    const int NoEnd = -1;

    public List<NewGenericTimeInfo> lapses = [];

    // Shops and scenery ask often, so an answer is kept for as long as it cannot change.
    DateTime finishDate;
    /// <summary>
    /// A closed window is looked at again from the next full hour, since an hour is the finest unit
    /// a lapse has: closed at 14:25, it is retried after 15:00.
    /// </summary>
    DateTime retryDate;
    bool dateInRange;

    public bool Evaluate(DateTime date)
    {
        if ((dateInRange ? finishDate : retryDate) >= date)
            return dateInRange;

        // The single & runs all four checks even after one fails, so every distance is assigned
        // before EndOfWindow needs it.
        dateInRange =
            Holds(Modifier.hour, date, out var hours)
            & Holds(Modifier.day, date, out var weekdays)
            & Holds(Modifier.date, date, out var days)
            & Holds(Modifier.year, date, out var years);
        var now = NTimeManager.CurrentTime;
        finishDate = dateInRange ? EndOfWindow(now, hours, weekdays, days, years) : DateTime.MinValue;
        retryDate = dateInRange ? DateTime.MinValue : now.Date.AddHours(now.Hour + 1);
        return dateInRange;
    }

    /// <summary>
    /// Gives 0 for a closed window and for one without an end, as both leave finishDate at its
    /// minimum.
    /// </summary>
    public long TicksToConclude(DateTime date) => Math.Max(0, (finishDate - date).Ticks);

    public void AddLapse(NewGenericTimeInfo lapse) => lapses.Add(lapse);

    public void AddHours(int from, int to) => AddLapse(new(Modifier.hour, from, to));

    public void AddDays(int from, int to) => AddLapse(new(Modifier.day, from, to));

    public void AddDates(int from, int to) => AddLapse(new(Modifier.date, from, to));

    public void AddYears(int from, int to) => AddLapse(new(Modifier.year, from, to));

    public void ChangeLapse(int index, NewGenericTimeInfo lapse) => lapses[index] = lapse;

    public bool ChangeHours(int index, int from, int to) => TryChange(index, new(Modifier.hour, from, to));

    public bool ChangeDays(int index, int from, int to) => TryChange(index, new(Modifier.day, from, to));

    public bool ChangeDates(int index, int from, int to) => TryChange(index, new(Modifier.date, from, to));

    public bool ChangeYear(int index, int from, int to) => TryChange(index, new(Modifier.year, from, to));

    public void RemoveLapse(int index) => lapses.RemoveAt(index);

    /// <summary>
    /// An index past the end is refused with false, whereas ChangeLapse hands it to the list, which
    /// throws.
    /// </summary>
    bool TryChange(int index, NewGenericTimeInfo lapse)
    {
        if (index >= lapses.Count)
            return false;
        ChangeLapse(index, lapse);
        return true;
    }

    bool Holds(Modifier kind, DateTime date, out int timeEndDistance)
    {
        timeEndDistance = NoEnd;
        var restricted = false;
        var included = false;
        foreach (var lapse in lapses)
        {
            if (lapse.LapseType != kind)
                continue;
            restricted = true;
            if (!lapse.Evaluate(date, out var left))
                continue;
            included = true;
            // Overlapping lapses last as long as the longest: at 11, hours 8 to 12 and 10 to 16
            // leave 1 and 5, so 5 is kept.
            timeEndDistance = Math.Max(timeEndDistance, left);
        }
        return included || !restricted;
    }

    static DateTime EndOfWindow(DateTime now, int hours, int weekdays, int days, int years)
    {
        // The last hour counts in full: at 14:25 with 2 hours left, the end is 16:59:59.
        if (hours != NoEnd)
            return now.Date.AddHours(now.Hour + hours + 1).AddSeconds(-1);
        // The nearer of the weekday and date ends wins, so 2 and 10 days left give 2.
        if (weekdays != NoEnd && (days == NoEnd || days >= weekdays))
            days = weekdays;
        if (days != NoEnd)
            return now.Date.AddDays(days + 1).AddSeconds(-1);
        return years == NoEnd ? DateTime.MinValue : new DateTime(now.Year + years, 12, 31, 23, 59, 59);
    }
}
