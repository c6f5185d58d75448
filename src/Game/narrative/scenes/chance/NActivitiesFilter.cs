/*
 * Chooses the activities that a scene shows. The constructor gathers the forced ones;
 * AutomaticFilter then draws a cast from the scene's own activities, while Filter merges the
 * forced ones into a given cast, and both finish in Reconcile unless a tutorial or an empty scene
 * ends the draw early. The steps share the lists of candidates and removed entries, and Step finds
 * what each one dropped by comparing the candidates before and after.
 */
using static Sprillholm.ActivitiesFilter;
using static Sprillholm.NSceneController.RuntimeData.State;

namespace Sprillholm;

/// <summary>Casts one narrative scene. A load is replayed from its seed, so no draw may be added, skipped or moved.</summary>
public sealed class NActivitiesFilter
{
    readonly NSceneData sceneData;
    readonly List<int> overwrittenActivitiesIds;
    readonly List<Activity> overwrittenActivities = [];
    /// <summary>
    /// Those who may step in for a required character that the cast lacks.
    /// </summary>
    List<Activity> backupCharacterActivities = [];
    List<Activity> candidates = [];
    List<Activity> removed = [];

    public NActivitiesFilter(NSceneData sceneData, List<int>? overwrittenActivitiesIds, bool checkUnlockedItems)
    {
        (this.sceneData, this.overwrittenActivitiesIds) = (sceneData, overwrittenActivitiesIds ?? []);
        FilterOverwrittenActivities(checkUnlockedItems);
    }

    static TarvelRandom.Block Stream => NSceneController.RuntimeData.Stream;
    IEnumerable<NActivityData> Forced => overwrittenActivities.Select(entry => entry.Data);

    /// <returns>None for a scene without any activities.</returns>
    public List<NActivityData>? AutomaticFilter(bool onlyLoadOverwrittenActivities)
    {
        if (sceneData.ActivityCount == 0)
        {
            Log.Error(
                $"No Activities to show, make sure the activities are properly loaded the for Scene {sceneData.dataName}"
            );
            return null;
        }
        (candidates, removed) = ([], []);
        // When this is skipped the candidates stay empty, and Shuffle later brings in the forced
        // activities alone.
        if (!onlyLoadOverwrittenActivities)
            Step(FilterType.Unlocked, () => candidates = GetUnlockedActivities(sceneData.activities));
        // A tutorial fixes the cast by itself, so it returns before the draws below and without
        // Reconcile.
        if (TutorialCast() is { } tutorial)
        {
            SetFilterResult(FilterType.Tutorial, candidates, []);
            SetFilterResult(FilterType.FullResult, candidates, []);
            return tutorial;
        }
        if (candidates.Exists(entry => entry.Cast is { exclusions.prioritizeWhenDateModifierIsInRange: true }))
            Step(FilterType.PrioritizedByDate, () => FilterCandidatesByPrioritizedActivitiesFromDate(candidates));
        Step(
            FilterType.ShowProbability,
            () => FilterCandidatesByShowProbability(candidates, () => (float)Stream.Value())
        );
        // Taken between two steps on purpose of order: an activity that the group step drops can
        // still return as a backup, but one that failed its probability cannot.
        backupCharacterActivities = candidates.FindAll(entry => entry.Cast is { CanBeBackupCharacter: true });
        if (candidates.Exists(entry => entry.Cast is { HasCharacters: true }))
            Step(
                FilterType.CharacterGroupType,
                () => FilterCandidatesByCharacterGroupType(candidates, Stream.Next, Forced)
            );
        Step(FilterType.Shuffle, Shuffle);
        return Reconcile();
    }

    /// <summary>Puts the forced activities into a cast that is already decided.</summary>
    /// <param name="removedActivities">Those that must make way, and the earlier copies of the forced ones.</param>
    public List<NActivityData> Filter(List<NActivityData> activitiesData, out List<NActivityData> removedActivities)
    {
        (candidates, removed, backupCharacterActivities) = ([.. overwrittenActivities], [], []);
        foreach (var entry in activitiesData.Select(Activity.WithLinks))
        {
            // The forced entries are already in the list, so an equal one from the old cast is a
            // duplicate. It is reported as removed only if its id was asked for; one forced by
            // scene priority or by a link is passed over silently.
            if (!candidates.Exists(other => other.Data == entry.Data))
                candidates.Add(entry);
            else if (overwrittenActivitiesIds.Contains(entry.Data.id))
                removed.Add(entry);
        }
        var cast = Reconcile();
        // Read after Reconcile, whose steps add their own drops to the list.
        removedActivities = removed.ConvertAll(entry => entry.Data);
        return cast;
    }

    void FilterOverwrittenActivities(bool checkUnlockedItems)
    {
        // Both queries run lazily inside the loop below, and Forced is read anew for each
        // activity. One that was already added, in its own right or as a link, is therefore not
        // added twice.
        var forced = NActivityDatabase
            .GetActivitiesByIds(overwrittenActivitiesIds)
            .Where(activity => !checkUnlockedItems || activity.exclusions.IsUnlockedBasedOnItems());
        var prioritised = NActivityDatabase
            .GetActivitiesByIds(sceneData.runtimeData.PriorityActivities)
            .Where(activity => !activity.exclusions.prioritizeWhenAppearDateChange || activity.exclusions.IsUnlocked());
        // The linked ones get entries of their own, so they stay even if their parent is dropped.
        foreach (var activity in forced.Concat(prioritised).Where(activity => !Forced.Contains(activity)))
            overwrittenActivities.AddRange([Activity.WithLinks(activity), .. Activity.WithLinks(activity).LinkedData]);
    }

    List<NActivityData>? TutorialCast()
    {
        // Tutorials are looked for only when something is forced. Forced entries are checked
        // before the scene's own, and the first match wins.
        if (overwrittenActivities.Count > 0)
            foreach (var entry in overwrittenActivities.Concat(candidates))
                if (entry.Data.exclusions.CheckForTutorialMembers(out var members))
                    return [entry.Data, .. members!];
        return null;
    }

    void Shuffle()
    {
        var pool = candidates;
        // The forced entries lead the cast and cost no draw. Copying them keeps later steps from
        // changing the list of forced ones.
        candidates = [.. overwrittenActivities];
        while (pool.Count > 0)
        {
            // Each entry costs one draw, even the last one left, where the result can only be 0.
            // Skipping that draw would shift those that follow in the stream.
            var drawn = pool[Stream.Next(pool.Count)];
            candidates.AddRange(drawn.WithChildren);
            pool.Remove(drawn);
        }
    }

    List<NActivityData> Reconcile()
    {
        // The two dropping steps come before the required characters, so a backup added there is
        // not filtered out again.
        Step(FilterType.SameCharacters, () => FilterCandidatesBySameCharacters(candidates), dropsLinked: true);
        Step(FilterType.Showable, () => FilterCandidatesByShowableCandidates(candidates, Forced), dropsLinked: true);
        Step(FilterType.RequiredCharacters, AddRequiredCharacters);
        // A forced prop may also have been drawn.
        candidates = [.. candidates.DistinctBy(entry => entry.Data)];
        SetFilterResult(FilterType.FullResult, candidates, removed);
        return candidates.ConvertAll(entry => entry.Data);
    }

    void AddRequiredCharacters()
    {
        foreach (var name in sceneData.exclusions.vipCharacters)
        {
            bool Plays(Activity entry) => entry.Cast?.HasTarvelCharacter(name) == true;
            if (candidates.Exists(Plays))
                continue;
            // Filter leaves the backups empty, so on that path a missing character is only logged.
            if (backupCharacterActivities.FindAll(Plays) is { Count: > 0 } backups)
                candidates.Add(Dice.Pick(backups));
            else
                Log.Error($"There's no backup activity with {name} as character");
        }
    }

    void Step(FilterType type, Action step, bool dropsLinked = false)
    {
        // A copy is needed because the filters change the list they are given.
        List<Activity> before = [.. candidates];
        step();
        // The linked ones only widen the report: if B goes and has the child C, both are listed as
        // gone, but C is not taken out of the candidates here.
        var gone = before
            .Except(candidates)
            .SelectMany(entry => dropsLinked ? entry.WithChildren : [entry])
            .Distinct()
            .ToList();
        removed.AddRange(gone);
        SetFilterResult(type, candidates, gone);
    }
}
