namespace Sprillholm;

/// <summary>The window in which each tab's keeper stands; the shutter comes down while they change places.</summary>
public sealed class ShopStall : Component
{
    public const string Closing = "Window_Closing";

    /// <summary>One for each tab.</summary>
    public IReadOnlyList<SceneObject> sellers = [];
    public Animator windowAnimator = null!;

    public void ChangeSeller(int index)
    {
        StopRoutines();
        windowAnimator.Fire("ChangeSeller");
        Run(SwapBehindShutter(index));
    }

    IEnumerable<Wait> SwapBehindShutter(int index)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !windowAnimator.IsPlaying(Closing));
        foreach (var (position, seller) in sellers.Index())
            seller.Active = position == index;
    }
}
