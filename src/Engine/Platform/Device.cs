using System.Globalization;
using System.Runtime.InteropServices;

namespace Sprillholm.Engine;

/// <summary>The computer the game runs on.</summary>
public static class Device
{
    public static TimeProvider Clock => App.Options.Clock;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static TimeZoneInfo TimeZone => Clock.LocalTimeZone;

    /// <summary>The folder of this player's files.</summary>
    public static string ProfileFolder => App.Options.ProfileFolder;

    /// <summary>Names the profile, so that two profiles on one computer act as two devices.</summary>
    public static string Id => field ??= ProfileFiles.ReadOrMakeDeviceId();
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static float BatteryLevel => App.Options.Host.BatteryLevel;
    public static CultureInfo Locale => App.Options.Host.Locale;

    /// <summary>As much of the clipboard as is read: more than any text field or label holds.</summary>
    public const int LongestClipboard = 1 << 16;

    /// <summary>Read, it holds whatever another program put there, cut to <see cref="LongestClipboard"/>.</summary>
    public static string Clipboard
    {
        get => App.Options.Host.Clipboard.CutTo(LongestClipboard);
        set => App.Options.Host.Clipboard = value;
    }

    /// <summary>
    /// Hands a web or mail address to the system, never through a shell. Anything else is refused: some addresses come
    /// from servers, and the system would as readily start a program.
    /// </summary>
    /// <returns>Whether the system took it; not every computer has a program that opens links.</returns>
    public static bool OpenUrl(string url)
    {
        if (url.ToLowerInvariant().Split(':') is ["http" or "https" or "mailto", _, ..])
            return App.Options.Host.OpenUrl(url);
        Log.Warning($"Not a web or mail address, so it was not opened: {url}");
        return false;
    }
}
