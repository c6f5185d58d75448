namespace Sprillholm;

/// <summary>The curtain that hides scene swaps, the village's start and the activities' re-roll.</summary>
public sealed class TransitionManager : Component
{
    public const string Closing = "intro";
    public const string Opening = "outro";
    public const string Shut = "closed";

    public Animator animator = null!;
    public SceneObject transitionObject = null!;

    // However long a scene takes to arrive, the curtain opens after this.
    const float MostSecondsShut = 2;

    // Counts closings, so that an opening can tell that it has been overtaken.
    int closings;

    public bool IsClosed => transitionObject.Active;

    bool IsShut => IsClosed && !animator.IsPlaying(Closing) && !animator.IsPlaying(Opening);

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
        // The scene that comes is built while the curtain is shut, and its pictures are made a few at a time behind it,
        // so that no frame makes them all at once: the curtain opens once a frame after the change has drawn all of it,
        // since the frame that ends a change gives back the pictures made so far, or after a while in any case.
        for (var (until, since) = (Frame.RealTime + MostSecondsShut, 0); Frame.RealTime < until; since++)
        {
            if (closings != begunAt)
                yield break;
            if (GameManager.SceneNavigator.IsBusy)
                since = 0;
            else if (since > 2 && !Renderer.ViewsLeftOut)
                break;
            yield return Wait.NextFrame;
        }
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

    // Before the frame is drawn: the views behind a shut curtain are drawn only for a few milliseconds a frame.
    protected override void OnLateUpdate()
    {
        if (IsShut)
            Renderer.CoverViews();
    }

    void Show(string state)
    {
        closings++;
        transitionObject.Active = true;
        animator.Play(state);
    }
}
