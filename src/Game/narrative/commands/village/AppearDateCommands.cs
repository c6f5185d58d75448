/*
 * Reads, sets and forgets the dates between which an activity may appear. The commands for one
 * activity do their work in Apply, which ActivityCommand calls only when the id is known, before
 * it continues the block. ResetAppearDate takes a list of ids instead and passes them on without
 * that lookup. An open start or end is written as DateTime.MinValue or DateTime.MaxValue.
 */
namespace Sprillholm;

/// <summary>Reads the start of an activity's appear dates into a variable.</summary>
[Keyword(null, nameof(activityId), nameof(sourceVariable))]
public sealed class GetActivityStartAppearDate : ActivityCommand
{
    public Variable<DateTime> sourceVariable = new(default);

    protected override void Apply(NActivityData activity) =>
        sourceVariable.Value = activity.exclusions.AppearDateRange.StartDate;
}

/// <summary>Reads the end of an activity's appear dates into a variable.</summary>
[Keyword(null, nameof(activityId), nameof(sourceVariable))]
public sealed class GetActivityEndAppearDate : ActivityCommand
{
    public Variable<DateTime> sourceVariable = new(default);

    protected override void Apply(NActivityData activity) =>
        sourceVariable.Value = activity.exclusions.AppearDateRange.EndDate;
}

/// <summary>Sets from when an activity may appear.</summary>
[Keyword(null, nameof(activityId), nameof(mode), nameof(sourceVariable))]
public sealed class SetActivityStartAppearDate : ActivityCommand
{
    public AppearMode mode;
    /// <summary>
    /// Read only in Custom mode; the other modes bring their own date.
    /// </summary>
    public Variable<DateTime> sourceVariable = new(default);
    public bool showAlertDialog = true;

    public enum AppearMode
    {
        Always,
        Custom,
        NeverAgain,
    }

    /// <summary>
    /// NeverAgain takes the default arm, which moves the start to the last date there is, so no
    /// real day reaches it.
    /// </summary>
    protected override void Apply(NActivityData activity)
    {
        activity.exclusions.StartAppearingAt(
            mode switch
            {
                AppearMode.Always => DateTime.MinValue,
                AppearMode.Custom => sourceVariable.Value,
                _ => DateTime.MaxValue,
            }
        );
        if (showAlertDialog)
        {
            // Both keys carry the activity's id, so each activity has an alert of its own, and its
            // date starts again from the earliest one.
            Preferences.SetInt($"DialogAlert-{activityId}", 1);
            Preferences.SetString($"DialogAlertDate-{activityId}", ValueText.Format(DateTime.MinValue)!);
        }
        // Only NeverAgain also takes the activity out of its scene's priority activities.
        if (mode == AppearMode.NeverAgain)
            activity.scene.runtimeData.RemovePriorityActivities([activityId]);
    }
}

/// <summary>Sets until when an activity may appear.</summary>
[Keyword(null, nameof(activityId), nameof(mode), nameof(sourceVariable))]
public sealed class SetActivityEndAppearDate : ActivityCommand
{
    public AppearMode mode;
    public Variable<DateTime> sourceVariable = new(default);

    public enum AppearMode
    {
        Always,
        Custom,
    }

    /// <summary>
    /// The with expression copies the range and changes the end alone, so the start is kept; the
    /// copy must be assigned back to count.
    /// </summary>
    protected override void Apply(NActivityData activity) =>
        activity.exclusions.AppearDateRange = activity.exclusions.AppearDateRange with
        {
            EndDate = mode == AppearMode.Always ? DateTime.MaxValue : sourceVariable.Value,
        };
}

/// <summary>Forgets the appear dates of some activities.</summary>
[Keyword(null, nameof(activityId))]
public sealed class ResetAppearDate : Command
{
    public List<int> activityId = [];

    public override void OnEnter()
    {
        activityId.ForEach(id => NActivitiesAppearDates.RemoveSetDate(id, write: true));
        Continue();
    }
}
