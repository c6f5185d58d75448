namespace Sprillholm;

/// <summary>The steps that narrow the whole catalogue down to the cast of one village load.</summary>
public static class ActivitiesFilter
{
    public static List<NActivityData> Draw(List<NActivityData> catalogue)
    {
        catalogue.Shuffle();
        var candidates = GetUnlockedActivities(catalogue);
        FilterCandidatesByPrioritizedActivitiesFromDate(candidates);
        FilterCandidatesByShowProbability(candidates);
        FilterCandidatesByCharacterGroupType(candidates);
        return Reconcile(GetActivitiesIncludingChild(candidates));
    }

    /// <summary>Settles the clashes in a list that was put together by hand; earlier entries win.</summary>
    public static List<NActivityData> FilterComposedList(IEnumerable<NActivityData> activities) =>
        Reconcile([.. activities.Distinct().Select(activity => new Activity(activity, []))]);

    public static List<Activity> GetUnlockedActivities(IEnumerable<NActivityData> activities) =>
        [
            .. activities
                .Where(activity => activity.exclusions.IsUnlocked())
                .Select(activity => new Activity(
                    activity,
                    activity.exclusions.overwrittenActivities.ConvertAll(child => new Activity(child, []))
                )),
        ];

    /// <summary>A character's dated appearance displaces its everyday ones.</summary>
    public static void FilterCandidatesByPrioritizedActivitiesFromDate(List<Activity> candidates)
    {
        var prioritised = candidates.FindAll(candidate =>
            candidate.Cast is { exclusions.prioritizeWhenDateModifierIsInRange: true }
        );
        candidates.RemoveAll(candidate =>
            !prioritised.Contains(candidate) && prioritised.Exists(candidate.SharesCharacterWith)
        );
    }

    public static void FilterCandidatesByShowProbability(List<Activity> candidates) =>
        candidates.RemoveAll(candidate =>
            candidate.Data.exclusions is { alwaysShow: false } rules
            && Dice.Between(0, 1) * 100 <= 100 - rules.showProbability
        );

    /// <summary>Of the activities with the very same characters, one is drawn.</summary>
    public static void FilterCandidatesByCharacterGroupType(List<Activity> candidates)
    {
        var groups = candidates
            .Where(candidate => candidate.Cast is { HasCharacters: true })
            .GroupBy(candidate => GetCharatersComposedID(candidate.Cast!));
        foreach (var group in groups.Select(group => group.ToList()).Where(group => group.Count > 1).ToList())
        {
            group.Remove(Dice.Pick(group));
            candidates.RemoveAll(group.Contains);
        }
    }

    public static string GetCharatersComposedID(NCharacterActivityData activity) =>
        string.Join(",", activity.characters.Order(StringComparer.Ordinal));

    public static List<Activity> GetActivitiesIncludingChild(List<Activity> candidates) =>
        [.. candidates.SelectMany(candidate => candidate.WithChildren)];

    /// <summary>Nobody is in two places at once.</summary>
    public static void FilterCandidatesBySameCharacters(List<Activity> candidates)
    {
        List<Activity> accepted = [];
        List<Activity> dropped = [];
        foreach (var candidate in candidates)
            (accepted.Exists(candidate.SharesCharacterWith) ? dropped : accepted).Add(candidate);
        Drop(candidates, dropped);
    }

    /// <summary>Drops those whose requirements are missing, and those that another excludes.</summary>
    public static void FilterCandidatesByShowableCandidates(List<Activity> candidates)
    {
        var all = candidates.ConvertAll(candidate => candidate.Data);
        List<NActivityData> required = [];
        List<NActivityData> excluded = [];
        List<Activity> dropped = [];
        foreach (var candidate in candidates)
        {
            var rules = candidate.Data.exclusions;
            List<NActivityData> chain = [];
            if (
                (required.Contains(candidate.Data) || rules.CheckRequiredActivities(all, excluded, chain))
                && rules.CheckExcludedActivities(all, [.. required, .. chain.Skip(1)], out var shutOut)
            )
            {
                required.AddRange(chain.Skip(1));
                excluded.AddRange(shutOut);
            }
            else
                dropped.Add(candidate);
        }
        Drop(candidates, dropped.Concat(excluded.Select(activity => candidates[all.IndexOf(activity)])));
    }

    static List<NActivityData> Reconcile(List<Activity> candidates)
    {
        FilterCandidatesBySameCharacters(candidates);
        FilterCandidatesByShowableCandidates(candidates);
        return candidates.ConvertAll(candidate => candidate.Data);
    }

    static void Drop(List<Activity> candidates, IEnumerable<Activity> dropped) =>
        candidates.RemoveAll(dropped.SelectMany(candidate => candidate.WithChildren).ToHashSet().Contains);

    /// <summary>A candidate, with the activities that come and go with it.</summary>
    public sealed class Activity(NActivityData data, List<Activity> linkedData)
    {
        public NActivityData Data => data;
        public List<Activity> LinkedData => linkedData;
        public bool HasLinkedData => linkedData.Count > 0;
        public NCharacterActivityData? Cast => data as NCharacterActivityData;
        public IEnumerable<Activity> WithChildren => linkedData.Prepend(this);

        public bool SharesCharacterWith(Activity other) =>
            Cast is { } mine && other.Cast is { } theirs && mine.HasAnyTarvelCharacter(theirs.characters);
    }
}
