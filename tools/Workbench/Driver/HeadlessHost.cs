using System.Globalization;

namespace Sprillholm.Workbench;

/// <summary>A host with no window, which remembers what it was asked to do.</summary>
public sealed class HeadlessHost(string locale) : IHost
{
    public string Clipboard { get; set; } = "";
    public CultureInfo Locale { get; } = new(locale);
    public float BatteryLevel => -1;
    public List<string> OpenedUrls { get; } = [];
    public CursorShape Cursor { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void ShowCursor(CursorShape shape) => Cursor = shape;

    public void SetTextInput(bool wanted) { }

    public void ResizeWindow(Int2 size) => Screen.Size = size;
}
