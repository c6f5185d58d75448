namespace Sprillholm;

/// <summary>Hides its object from minors.</summary>
public sealed class DisableIfMinor : Component
{
    protected override void OnStarted()
    {
        if (CCPA.isMinor())
            Object.Active = false;
    }
}
