/*
 * Plays "Enter" and "Exit" on the first animator found below the object, which is looked up when
 * first needed and then kept; without one, playing does nothing.
 */
namespace Sprillholm;

/// <summary>A curtain in the shape of a popup, with the animations "Enter" and "Exit".</summary>
public sealed class CurtainObject : NavigationItem
{
    public Animator? curtainAnimation;
    public Action? _animationEndedCallback;

    public Animator? CurtainAnimator => curtainAnimation;

    public void RunAnimation(string value) => FindAnimator()?.Play(value);

    public IEnumerable<Wait> EnterExitOnTime(float timeValue)
    {
        // The wait starts together with "Enter", so timeValue has to include the length of that
        // animation.
        RunAnimation("Enter");
        yield return Wait.Seconds(timeValue);
        RunAnimation("Exit");
    }

    public void AnimationEnded() => _animationEndedCallback?.Invoke();

    protected override void OnStarted() => FindAnimator();

    Animator? FindAnimator() => curtainAnimation ??= Object.FindBelow<Animator>();
}
