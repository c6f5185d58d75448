namespace Sprillholm;

/// <summary>Keeps the back key from the popup stack while it is live, for a screen that lies over every popup.</summary>
public sealed class BackKeyCatcher(Action? pressed = null) : Component
{
    static int live;

    public static bool IsAnyLive => live > 0;

    /// <summary>Whether the key does something here, rather than only being kept from the popups below.</summary>
    public bool Answers => pressed is not null;

    protected override void OnEnabled() => live++;

    protected override void OnDisabled() => live--;

    // Late, so that the stack has let this press go by before the screen closes.
    protected override void OnLateUpdate()
    {
        if (Input.WentDown(Key.Back))
            pressed?.Invoke();
    }
}
