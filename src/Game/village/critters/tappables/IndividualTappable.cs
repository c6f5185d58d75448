namespace Sprillholm;

/// <summary>One piece of a group. It counts once, however often it is tapped as it leaves.</summary>
public sealed class IndividualTappable(
    MultipleTappableController tappableController,
    Animator? animator = null,
    string exitAnimationName = CritterPuppet.Exit
) : Component, IClickHandler
{
    bool tapped;

    public void OnClicked(PointerEvent pointer)
    {
        if (tapped)
            return;
        tapped = true;
        tappableController.OnElementTap(Object.Position);
        animator?.Play(exitAnimationName);
        Run(SetToUnactive());
    }

    IEnumerable<Wait> SetToUnactive()
    {
        yield return Wait.Seconds(0.5f);
        Object.Active = false;
    }
}
