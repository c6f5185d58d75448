namespace Sprillholm;

/// <summary>The curtain that hides scene swaps, the village's start and the activities' re-roll.</summary>
public sealed class TransitionManager : Component
{
    public const string Closing = "intro";
    public const string Opening = "outro";
    public const string Shut = "closed";

    public Animator animator = null!;
    public SceneObject transitionObject = null!;

    // Counts closings, so that an opening can tell that it has been overtaken.
    int closings;

    public bool IsClosed => transitionObject.Active;

    public void ForceClose() => Show(Shut);

    public void ForceOpen() => Run(Open());

    public IEnumerable<Wait> Close()
    {
        Show(Closing);
        while (animator.IsPlaying(Closing))
            yield return Wait.EndOfFrame;
    }

    public IEnumerable<Wait> Open()
    {
        var begunAt = closings;
        animator.Play(Opening);
        while (closings == begunAt && IsClosed && animator.IsPlaying(Opening))
            yield return Wait.EndOfFrame;
        if (closings == begunAt)
            transitionObject.Active = false;
    }

    /// <summary>Closes, calls back and opens again. Before the base tutorial is finished it does nothing at all.</summary>
    public void TransitionCurtain(Action? OnCurtainClosed)
    {
        if (SprillTutorialController.BaseTutorialFinished)
            Run(CloseAndOpen(OnCurtainClosed));
    }

    IEnumerable<Wait> CloseAndOpen(Action? onClosed)
    {
        yield return Wait.For(Close());
        // A failing callback must not leave the player behind the curtain.
        if (onClosed is not null)
            Log.Guard(onClosed);
        yield return Wait.For(Open());
    }

    void Show(string state)
    {
        closings++;
        transitionObject.Active = true;
        animator.Play(state);
    }
}
