/*
 * Works on the activity whose id is typed in one shared field. Most buttons go through For, which
 * reads the id, looks the activity up and only then acts; ActivityStage does the work on the
 * current scene. The last row needs no id.
 */
namespace Sprillholm;

/// <summary>Forces an activity in, changes when it appears, and draws the activities again.</summary>
public sealed class ActivitiesCheatsSection : CheatsUISection
{
    readonly TextField idInputField = QaUi.Field("Activity id", TextKind.Integer, 300);

    /// <summary>
    /// Reset date skips the database lookup, as removing a set date needs only the id.
    /// </summary>
    public ActivitiesCheatsSection()
        : base("Activities") =>
        this.Containing(
            QaUi.Line("Which activity?", idInputField),
            QaUi.Line(
                "Bring it in",
                For("Override", OverrideWithoutReload),
                For("Override and reload", OverrideAndReload)
            ),
            QaUi.Line(
                "Its appear date",
                For("Set to now", SetAppearDateToNow),
                QaUi.Button("Reset date", () => WithId(idInputField, ResetAppearDate))
            ),
            QaUi.Line(
                "All activities",
                QaUi.Button("Reload scene", ReloadCurrentScene),
                QaUi.Button("Reload activities", ReloadActivities)
            )
        );

    /// <summary>
    /// Moves only the start of the range, to the game's current time; the activity's own end date
    /// is kept.
    /// </summary>
    static void SetAppearDateToNow(NActivityData activity) =>
        NActivitiesAppearDates.AddDate(
            activity.id,
            new(NTimeManager.CurrentTime, activity.exclusions.AppearDateRange.EndDate),
            write: true
        );

    /// <summary>
    /// The id is read at each press, not when the button is built. An empty field or an unknown id
    /// ends in a result message, and text that is no number in a toast.
    /// </summary>
    ThemedButton For(string caption, Action<NActivityData> act) =>
        QaUi.Button(
            caption,
            () =>
                WithId(
                    idInputField,
                    id =>
                    {
                        if (NActivityDatabase.GetActivityById(id) is { } activity)
                            act(activity);
                        else
                            NotifyResult("There's no exist an activity with this id");
                    }
                )
        );

    /// <summary>
    /// Refused when no scene is up or the activity belongs to another one.
    /// </summary>
    void OverrideWithoutReload(NActivityData activity) =>
        NotifyResult(
            ActivityStage.TryAdd(activity)
                ? "Activity Loaded"
                : "Cannot load an activity from a scene different to the current"
        );

    /// <summary>
    /// For an activity of another scene this leaves the current scene and goes there.
    /// </summary>
    void OverrideAndReload(NActivityData activity)
    {
        ActivityStage.ReloadWith(activity);
        NotifyResult("Activity Loaded");
    }

    void ResetAppearDate(int id)
    {
        NActivitiesAppearDates.RemoveSetDate(id, write: true);
        NotifyResult("Activity Reset");
    }

    void ReloadCurrentScene()
    {
        ActivityStage.Reload();
        NotifyResult("Scene Reloaded");
    }

    /// <summary>
    /// The activities come first, so that the scene reloads after they have changed.
    /// </summary>
    void ReloadActivities()
    {
        SprillCheats.ReloadActivities();
        ActivityStage.Reload();
        NotifyResult("Reloaded");
    }
}
