using System.Globalization;

namespace Sprillholm.Workbench;

/// <summary>A host with no window, which remembers what it was asked to do.</summary>
public sealed class HeadlessHost(string locale) : IHost
{
    public string Clipboard { get; set; } = "";
    public CultureInfo Locale { get; } = new(locale);
    public float BatteryLevel => -1;
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Cleared, it is a computer with no program that opens links.</summary>
    public bool OpensUrls { get; set; } = true;
    public CursorShape Cursor { get; private set; }

    public bool OpenUrl(string url)
    {
        if (OpensUrls)
            OpenedUrls.Add(url);
        return OpensUrls;
    }

    public void ShowCursor(CursorShape shape) => Cursor = shape;

    public void SetTextInput(bool wanted) { }

    public void ResizeWindow(Int2 size) => Screen.Size = size;

    /// <summary>How often the game asked to give memory back.</summary>
    public int MemoryReturns { get; private set; }

    /// <summary>
    /// Only counted: the process is shared by many games, each of which a full collection would stop, and ends soon.
    /// </summary>
    public void ReturnFreeMemory() => MemoryReturns++;

    /// <summary>How often the game asked to give back what a scene's first seconds let go of.</summary>
    public int SettledReturns { get; private set; }

    /// <summary>Only counted, as <see cref="ReturnFreeMemory"/> is.</summary>
    public void ReturnSettledMemory() => SettledReturns++;
}
