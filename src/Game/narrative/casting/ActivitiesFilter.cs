/*
 * Narrows a list of activities in steps that mostly edit it in place. Draw shuffles, keeps the
 * unlocked ones, applies dated priority, show probability and the draw among equal casts, then
 * adds linked children and calls Reconcile. Reconcile settles shared characters first and
 * requirements and exclusions second; in both, list order decides who wins. Activity wraps the
 * data with its children, and Drop relies on those wrappers being the same objects in the list and
 * in LinkedData.
 */
namespace Sprillholm;

/// <summary>The steps that narrow the whole catalogue down to the cast of one village load; narrative scenes use them too.</summary>
public static class ActivitiesFilter
{
    public static List<NActivityData> Draw(List<NActivityData> catalogue)
    {
        // Order decides later clashes, so shuffling first makes the winners random. It reorders
        // the caller's own list.
        catalogue.Shuffle();
        var candidates = GetUnlockedActivities(catalogue);
        FilterCandidatesByPrioritizedActivitiesFromDate(candidates);
        FilterCandidatesByShowProbability(candidates, () => Dice.Between(0, 1));
        FilterCandidatesByCharacterGroupType(candidates, Dice.Below);
        return Reconcile(GetActivitiesIncludingChild(candidates));
    }

    /// <summary>Settles the clashes in a list that was put together by hand; earlier entries win.</summary>
    public static List<NActivityData> FilterComposedList(IEnumerable<NActivityData> activities) =>
        Reconcile([.. activities.Distinct().Select(activity => new Activity(activity, []))]);

    public static List<Activity> GetUnlockedActivities(IEnumerable<NActivityData> activities) =>
        [.. activities.Where(activity => activity.exclusions.IsUnlocked()).Select(Activity.WithLinks)];

    /// <summary>A character's dated appearance displaces its everyday ones.</summary>
    public static void FilterCandidatesByPrioritizedActivitiesFromDate(List<Activity> candidates)
    {
        var prioritised = candidates.FindAll(candidate =>
            candidate.Cast is { exclusions.prioritizeWhenDateModifierIsInRange: true }
        );
        // Two prioritised candidates that share a character both stay here; the clash is left to
        // FilterCandidatesBySameCharacters.
        candidates.RemoveAll(candidate =>
            !prioritised.Contains(candidate) && prioritised.Exists(candidate.SharesCharacterWith)
        );
    }

    /// <summary>
    /// With showProbability 30 the bar is 70: a draw of 0.5 gives 50 and is removed, 0.8 gives 80
    /// and stays. At 0 nothing from the range 0 to 1 passes. Candidates with alwaysShow set are
    /// kept without a draw.
    /// </summary>
    public static void FilterCandidatesByShowProbability(List<Activity> candidates, Func<float> draw) =>
        candidates.RemoveAll(candidate =>
            candidate.Data.exclusions is { alwaysShow: false } rules && draw() * 100 <= 100 - rules.showProbability
        );

    /// <summary>Of the activities with the very same characters, one is drawn, unless a forced one has those characters.</summary>
    public static void FilterCandidatesByCharacterGroupType(
        List<Activity> candidates,
        Func<int, int> drawBelow,
        params IEnumerable<NActivityData> forced
    )
    {
        // A group whose characters match a forced activity is skipped, so none of its candidates
        // is removed here.
        var settled = forced.OfType<NCharacterActivityData>().Select(GetCharatersComposedID).ToHashSet();
        var groups = candidates
            .Where(candidate => candidate.Cast is { HasCharacters: true })
            .GroupBy(candidate => GetCharatersComposedID(candidate.Cast!))
            .Where(group => !settled.Contains(group.Key));
        foreach (var group in groups.Select(group => group.ToList()).Where(group => group.Count > 1).ToList())
        {
            // Taking the winner out leaves the losers in the group. Of three candidates, a draw of
            // 1 keeps the second and removes the first and third. The draw must lie from 0 to
            // Count - 1.
            group.RemoveAt(drawBelow(group.Count));
            candidates.RemoveAll(group.Contains);
        }
    }

    /// <summary>
    /// Sorting makes the order of the names irrelevant: "b, a" and "a, b" both give "a,b".
    /// </summary>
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
    public static void FilterCandidatesByShowableCandidates(
        List<Activity> candidates,
        params IEnumerable<NActivityData> forced
    )
    {
        // Runs parallel to candidates by index, so candidates must not change before the Drop at
        // the end.
        var all = candidates.ConvertAll(candidate => candidate.Data);
        List<NActivityData> required = [.. forced];
        List<NActivityData> excluded = [];
        List<Activity> dropped = [];
        foreach (var candidate in candidates)
        {
            var rules = candidate.Data.exclusions;
            List<NActivityData> chain = [];
            // An activity that an earlier one already required skips the requirement check; its
            // chain then stays empty.
            if (
                (required.Contains(candidate.Data) || rules.CheckRequiredActivities(all, excluded, chain))
                && rules.CheckExcludedActivities(all, [.. required, .. chain.Skip(1)], out var shutOut)
            )
            {
                // Recorded after both checks have passed, so a dropped candidate neither protects
                // its requirements nor shuts anything out.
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
        // Characters come first, so that an activity whose requirement lost such a clash no longer
        // finds it in the list.
        FilterCandidatesBySameCharacters(candidates);
        FilterCandidatesByShowableCandidates(candidates);
        return candidates.ConvertAll(candidate => candidate.Data);
    }

    /// <summary>
    /// Dropping a parent takes its children along, while dropping a child leaves the parent.
    /// </summary>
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

        /// <summary>
        /// Links go one level deep: a child gets an empty list, whatever its own
        /// overwrittenActivities hold.
        /// </summary>
        public static Activity WithLinks(NActivityData activity) =>
            new(activity, activity.exclusions.overwrittenActivities.ConvertAll(child => new Activity(child, [])));

        /// <summary>
        /// Activities without a cast, such as props, clash with nobody.
        /// </summary>
        public bool SharesCharacterWith(Activity other) =>
            Cast is { } mine && other.Cast is { } theirs && mine.HasAnyTarvelCharacter(theirs.characters);
    }
}
