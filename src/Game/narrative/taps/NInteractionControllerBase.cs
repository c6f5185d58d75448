/*
 * Links an activity's tappable object to the flowchart that it talks through. Init looks the
 * flowchart up by the id in the activity's data and registers this controller with it, so
 * Flowchart is null until then. Taps arrive through IClickHandler and go on to OnPointerClick,
 * which subclasses override.
 */
namespace Sprillholm;

/// <summary>Takes the taps on an activity, and holds its flowchart.</summary>
public abstract class NInteractionControllerBase : Component, IClickHandler
{
    public readonly Signal onPointerDown = new();

    public NActivityController ActivityController => field ??= Object.Get<NActivityController>();
    public Collider? InteractionCollider => Object.Find<Collider>();
    public TarvelFlowchart? Flowchart { get; private set; }
    public string FlowchartIdentifier => (ActivityController.Data as NCharacterActivityData)?.flowchartId ?? "";

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        CheckForPriorityRemove();
        onPointerDown.Raise();
    }

    /// <summary>
    /// An activity whose data isn't NCharacterActivityData has an empty identifier, so it gets no
    /// flowchart.
    /// </summary>
    public virtual void Init()
    {
        if (FlowchartIdentifier == "")
            return;
        Flowchart = NarrativeAssets.GetActiveFlowchart(FlowchartIdentifier);
        Flowchart?.SetInteractionController(this);
    }

    public void SetInteractionState(bool on) => InteractionCollider?.Enabled = on;

    /// <summary>
    /// Rules with another trigger keep their recently changed mark, and an activity without
    /// exclusions is passed over.
    /// </summary>
    public void CheckForPriorityRemove()
    {
        if (
            ActivityController.Data.exclusions is
            { priorityRemoveTrigger: ActivityPriorityRemoveTrigger.Interaction } rules
        )
            rules.AppearDateRecentlyChanged = false;
    }

    void IClickHandler.OnClicked(PointerEvent pointer) => OnPointerClick(pointer);
}
