namespace Sprillholm.Services;

/// <summary>The offline switch: while it is off, every web call and every hosted service fails.</summary>
public static class Network
{
    static bool? reachable;

    public static bool IsReachable
    {
        get => reachable ??= !App.Options.Settings.ContainsKey("offline");
        set => reachable = value;
    }
}
