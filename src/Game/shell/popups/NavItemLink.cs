namespace Sprillholm;

/// <summary>Tells a popup that its animator has left a state.</summary>
public abstract class NavItemLink : Component
{
    protected NavigationItem? item;

    public void SetNavItem(NavigationItem item) => this.item = item;

    public abstract void OnStateExit();
}

public sealed class NavItemOpenLink : NavItemLink
{
    public override void OnStateExit() => item?.OnOpenAnimationEnds();
}

public sealed class NavItemCloseLink : NavItemLink
{
    public override void OnStateExit()
    {
        // A popup that is uncovered before it has finished making way has not closed.
        if (item is { IsLeaving: true })
            item.OnCloseAnimationEnds();
    }
}
