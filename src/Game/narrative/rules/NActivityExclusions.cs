/*
 * Decides whether an activity may appear now. IsUnlocked lets a forced activity through at once;
 * any other must pass the date window, the appear date mode, the hours, the items and the saved
 * variables. The appear dates are not held here but in NActivitiesAppearDates, under the
 * activity's id. Rules with no activity attached can still be evaluated, but they have no appear
 * dates.
 */
namespace Sprillholm;

public enum AvailabilityMode
{
    Always,
    /// <summary>
    /// Keeps the activity locked until a range is saved for it, although the default range would
    /// contain any moment.
    /// </summary>
    WaitForAppearDateSet,
}

/// <summary>The calendar, hours, items and saved values that decide whether an activity may appear now.</summary>
public class NActivityExclusions
{
    /// <summary>
    /// Links back to the owner and is not stored with the rules, so it has to be set again after
    /// loading. While it is null, reading AppearDateRange throws.
    /// </summary>
    [NotStored]
    public NActivityData? activityData;
    public bool prioritizeWhenDateModifierIsInRange;
    public NDateModifierReferenceMode dateModifierMode;
    public NDateModifierPreset? dateModifierPreset;
    public NDateModifier dateModifier = new();

    /// <summary>Empty means never, not always.</summary>
    public NTimeInterval timeInterval = new();
    public AvailabilityMode availabilityMode;
    public List<NActivitySMVariable> requiredSMVariables = [];
    public List<NActivitySMVariable> optionalSMVariables = [];
    public List<NActivityConsumableInventoryItem> consumableItems = [];
    public List<NActivityInventoryItem> excludedItems = [];
    public List<NActivityRequiredInventoryItem> requiredItems = [];

    public NActivityData ActivityData =>
        activityData ?? throw new InvalidOperationException("These rules belong to no activity.");
    public NDateModifier DateModifier => dateModifier;
    public bool AppearDateSet => activityData is not null && NActivitiesAppearDates.IsDateSet(activityData.id);
    public NDateRange AppearDateRange
    {
        get => NActivitiesAppearDates.GetDate(ActivityData.id);
        // Setting the range saves it at once, marks it as recently changed and may move the
        // activity forward in its scene's priorities.
        set => NActivitiesAppearDates.AddDate(ActivityData.id, value, write: true);
    }
    public bool HasConsumableItems => consumableItems.Count > 0;
    public bool HasItemsExclusions => HasConsumableItems || excludedItems.Count > 0 || requiredItems.Count > 0;

    /// <summary>Moves the start of its appear dates and keeps their end.</summary>
    public void StartAppearingAt(DateTime start) => AppearDateRange = AppearDateRange with { StartDate = start };

    public virtual bool IsUnlocked()
    {
        // The clock is read once so that the date and hour checks judge the same moment.
        var now = NTimeManager.CurrentTime;
        return IsUnlockedByForce()
            || (
                IsInDateWindow(now)
                && (availabilityMode != AvailabilityMode.WaitForAppearDateSet || AppearDateSet)
                && IsInHours(now)
                && IsUnlockedBasedOnItems()
                && IsUnlockedBasedOnSaveManagerVariables()
            );
    }

    public bool IsUnlockedByForce() =>
        activityData is not null && NActivityExclusionsManager.ForcedToUnlockActivities.Contains(activityData);

    /// <summary>
    /// Empty lists pass. One excluded item that is unlocked is enough to fail, and an item id
    /// missing from the inventory database throws.
    /// </summary>
    public bool IsUnlockedBasedOnItems() =>
        requiredItems.TrueForAll(item => item.IsMet) && !excludedItems.Exists(item => item.ItemData.IsUnlocked());

    /// <summary>
    /// All the required conditions must hold, but just one of the optional ones, or none if that
    /// list is empty.
    /// </summary>
    public bool IsUnlockedBasedOnSaveManagerVariables() =>
        requiredSMVariables.TrueForAll(condition => condition.Validate()) && IsUnlockedByOptionalVariables();

    public bool IsUnlockedByOptionalVariables() => NActivitySMVariable.AnyHolds(optionalSMVariables);

    bool IsInDateWindow(DateTime now)
    {
        if (dateModifierMode == NDateModifierReferenceMode.Instance)
            return dateModifier.TimeInRange(now);
        // A missing preset is logged on each check, and the activity then counts as outside its
        // window.
        if (dateModifierPreset is null)
            Log.Error(
                $"The activity {activityData?.FullDataName} has Date Modifier Mode set to Preset but there's no preset assigned. Please asign one or change the mode to Instance."
            );
        return dateModifierPreset?.TimeInRange(now) ?? false;
    }

    /// <summary>
    /// An empty interval list passes when no activity is attached, but fails when there is one. An
    /// activity with no saved range passes the date half, because the default range contains every
    /// moment.
    /// </summary>
    bool IsInHours(DateTime now) =>
        activityData is null
            ? timeInterval.intervals.Count == 0 || timeInterval.TimeInRange(now)
            : AppearDateRange.Contains(now) && timeInterval.TimeInRange(now);
}
