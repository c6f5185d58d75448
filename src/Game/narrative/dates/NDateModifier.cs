namespace Sprillholm;

/// <summary>A calendar window: open when any of its groups matches, and always when it has none.</summary>
public class NDateModifier
{
    public List<NDateModifierGroup> groups = [];

    public bool hasGroups => groups.Count > 0;
    public List<NDateModifierGroup> Groups => groups;

    public void SetGroups(List<NDateModifierGroup> newGroups) => groups = newGroups;

    // Asked each frame while a seller's pin waits, so it makes no garbage.
    public bool TimeInRange(DateTime time)
    {
        if (!hasGroups)
            return true;
        foreach (var group in groups)
            if (group.TimeInRange(time))
                return true;
        return false;
    }

    /// <summary>The nearest matching date, or <paramref name="time"/> itself when there is none.</summary>
    public DateTime TimeRemaining(DateTime time)
    {
        DateTime? earliest = null;
        foreach (var group in groups)
        {
            var found = group.FindMostNearestDateTo(time, out var nearest);
            Log.Info($" NearestDate {nearest:d}");
            if (found && (earliest is null || nearest < earliest))
                earliest = nearest;
        }
        return earliest ?? time;
    }

    public DateTime FindNearestEndDate() =>
        hasGroups ? groups.Min(group => group.FindLastUpcomingDate()) : NTimeManager.CurrentTime;

    public DateTime FindLatestEndDate() =>
        hasGroups ? groups.Max(group => group.FindLastUpcomingDate()) : NTimeManager.CurrentTime;

    public DateTime GetStartDate() => hasGroups ? groups.Min(group => group.FindStartDate()) : DateTime.MinValue;

    public List<WeekDay>? GetWeekdays() =>
        hasGroups ? [.. groups.SelectMany(group => group.GetWeekdays()).Distinct()] : null;
}
