namespace Sprillholm.Services;

/// <summary>Asks whether another app is on the device. A desktop has no such register, so by default none is.</summary>
public static class InstalledPackages
{
    public static Func<string, bool> Contains { get; set; } = _ => false;
}
