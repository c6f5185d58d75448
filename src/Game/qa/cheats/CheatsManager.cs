namespace Sprillholm;

/// <summary>Knows whether this is a tester's device.</summary>
public sealed class CheatsManager : Component
{
    /// <param name="cheats">How often each cheat has been used.</param>
    public static bool CheckSubscribeMe(out Dictionary<string, int> cheats)
    {
        cheats = [];
        return false;
    }
}
