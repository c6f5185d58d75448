namespace Sprillholm;

/// <summary>What characters and ad props share: a graphic, colliders to switch, and a way of leaving.</summary>
public abstract class FigureInteractionController : NInteractionController
{
    public const string ExitState = "Exit";

    public List<Animator> activityAnimators = [];

    SceneObject? graphicRepresentation;
    List<Collider> activityColliders = [];

    public override void Init()
    {
        base.Init();
        activityColliders = InteractionCollider is { } own ? [own] : [.. Object.AllBelow<Collider>()];
        AssignGraphicRepresentation();
    }

    public virtual void AssignGraphicRepresentation() => graphicRepresentation = Object.Children.ElementAtOrDefault(0);

    public void SwitchColliderToState(bool on) => activityColliders.ForEach(collider => collider.Enabled = on);

    public void SwitchGrpahicRepresentationToState(bool on) => graphicRepresentation?.Active = on;

    public virtual void ExitAnimation()
    {
        // Hidden, it cannot play its exit, but it must still be gone when the village shows again.
        if (Object.IsLive)
            Run(Leave());
        else
            Object.Active = false;
    }

    protected virtual void OnExitStarted() { }

    IEnumerable<Wait> Leave()
    {
        SwitchColliderToState(false);
        yield return Wait.NextFrame;
        var seconds = 1f;
        foreach (var animator in activityAnimators)
        {
            animator.Play(ExitState);
            OnExitStarted();
            yield return Wait.EndOfFrame;
            seconds = animator.StateSeconds > 0 ? animator.StateSeconds : seconds;
        }
        if (activityAnimators.Count > 0)
            yield return Wait.Seconds(seconds);
        Object.Active = false;
    }
}
