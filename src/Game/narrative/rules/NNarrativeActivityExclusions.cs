namespace Sprillholm;

/// <summary>When an activity loses the priority that a new appear date gave it.</summary>
public enum ActivityPriorityRemoveTrigger
{
    Appearing,
    Interaction,
    DoNotRemove = 10,
}

public enum ActivityAppearMode
{
    Default,
    OnlyShowThis,
}

/// <summary>An activity's rules, with its chance of showing and how it stands to other activities.</summary>
public sealed class NNarrativeActivityExclusions : NActivityExclusions
{
    public bool alwaysShow = true;

    /// <summary>In percent.</summary>
    public int showProbability;
    public bool prioritizeWhenAppearDateChange;
    public ActivityPriorityRemoveTrigger priorityRemoveTrigger;
    public ActivityAppearMode appearMode;
    public List<NTutorialActivityMember> tutorialMembers = [];

    /// <summary>These come along with it, whatever their own rules say.</summary>
    public List<NActivityData> overwrittenActivities = [];
    public List<NActivityData> excludedActivities = [];
    public List<NActivityData> requiredActivities = [];

    /// <summary>One of these is required.</summary>
    public List<NActivityData> optionalRequiredActivities = [];

    public bool HasTutorialMembers => tutorialMembers.Count > 0;
    public bool HasOverwrittenActivities => overwrittenActivities.Count > 0;
    public bool HasExcludedActivities => excludedActivities.Count > 0;
    public bool HasRequiredActivities => requiredActivities.Count > 0;
    public bool HasOptionalRequiredActivities => optionalRequiredActivities.Count > 0;
    public bool HasActivityExclusions => HasExcludedActivities || HasRequiredActivities;
    public bool AppearDateRecentlyChanged
    {
        get => NActivitiesAppearDates.GetRecentlyChangedState(ActivityData.id);
        set => NActivitiesAppearDates.SetRecentlyChangedState(ActivityData.id, value, write: true);
    }

    /// <summary>Only the direct requirements, despite the name.</summary>
    public static List<NActivityData> GetAllRequiredActivitiesRecursively(NActivityData activity) =>
        [.. activity.exclusions.requiredActivities];

    public static List<NActivityData> GetAllExcludedActivitiesRecursively(NActivityData activity) =>
        [
            .. GetAllRequiredActivitiesRecursively(activity)
                .Prepend(activity)
                .SelectMany(one => one.exclusions.excludedActivities),
        ];

    /// <summary>Whether all that it needs is among the candidates; it appends itself and those to <paramref name="allRequired"/>.</summary>
    public bool CheckRequiredActivities(
        List<NActivityData> candidates,
        List<NActivityData> excluded,
        List<NActivityData> allRequired
    )
    {
        if (excluded.Contains(ActivityData))
            return false;
        allRequired.Add(ActivityData);
        bool Brings(NActivityData other, List<NActivityData> chain) =>
            chain.Contains(other)
            || (candidates.Contains(other) && other.exclusions.CheckRequiredActivities(candidates, excluded, chain));

        if (!requiredActivities.TrueForAll(other => Brings(other, allRequired)))
            return false;
        foreach (var other in optionalRequiredActivities)
        {
            List<NActivityData> attempt = [.. allRequired];
            if (!Brings(other, attempt))
                continue;
            allRequired.AddRange(attempt[allRequired.Count..]);
            return true;
        }
        return !HasOptionalRequiredActivities;
    }

    /// <summary>Whether it excludes nothing that is required; it lists the candidates that it shuts out.</summary>
    public bool CheckExcludedActivities(
        List<NActivityData> candidates,
        List<NActivityData> required,
        out List<NActivityData> allExcluded
    )
    {
        var unwanted = GetAllExcludedActivitiesRecursively(ActivityData);
        allExcluded = [.. unwanted.TakeWhile(other => !required.Contains(other)).Where(candidates.Contains)];
        return !unwanted.Exists(required.Contains);
    }

    public bool CheckForTutorialMembers(out List<NActivityData>? activities) =>
        (activities = tutorialMembers.Find(member => member.GetState())?.activities) is not null;
}
