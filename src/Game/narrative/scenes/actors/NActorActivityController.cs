namespace Sprillholm;

/// <summary>The root of an actor's instance: a figure that lines can stage, pose and dress.</summary>
public partial class NActorActivityController : NActivityController
{
    public Animator? transitionAnimator;
    public Animator? characterAnimator;

    /// <summary>The face and whatever else plays on top of the body's pose.</summary>
    public List<Animator> overlayAnimators = [];
    public Colour characterNarrativeColor = new(1, 127 / 255f, 78 / 255f);
    public Character? character;

    public Vector2 OriginalScale { get; private set; }

    IEnumerable<Animator> Animators => characterAnimator is null ? [] : overlayAnimators.Prepend(characterAnimator);

    public virtual void TriggerAnimation(string triggerName)
    {
        foreach (var animator in Animators)
            animator.Fire(triggerName);
    }

    /// <summary>Plays a state of the body or of an overlay, whichever has it.</summary>
    public void PlayState(string state)
    {
        if (Animators.FirstOrDefault(animator => animator.Has(state)) is { } owner)
            owner.Play(state);
        else
            Log.Warning($"{Object.Name} has no state \"{state}\".");
    }

    public void ShowOverlays(bool shown) => overlayAnimators.ForEach(animator => animator.Enabled = shown);

    /// <summary>An actor without an animator simply appears or vanishes.</summary>
    public void DoFadeAnimation(string stateName)
    {
        if (characterAnimator is null)
            Object.Active = stateName == TarvelActorSay.ActorEnter;
        else
            PlayState(stateName);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OriginalScale = Object.Scale;
        transitionAnimator ??= Object.Find<Animator>();
        foreach (var animator in Animators)
            animator.KeepsStateWhenDisabled = true;
    }
}
