using System.Globalization;
using Sprillholm.Desktop;

namespace Sprillholm.Workbench;

/// <summary>The real window as the game's host, which also counts the settled returns that the game asks of it.</summary>
sealed class CountingWindow(GameWindow window) : IHost
{
    public int SettledReturns { get; private set; }

    public string Clipboard
    {
        get => window.Clipboard;
        set => window.Clipboard = value;
    }

    public CultureInfo Locale => window.Locale;
    public float BatteryLevel => window.BatteryLevel;

    public bool OpenUrl(string url) => window.OpenUrl(url);

    public void ShowCursor(CursorShape shape) => window.ShowCursor(shape);

    public void SetTextInput(bool wanted) => window.SetTextInput(wanted);

    public void ResizeWindow(Int2 size) => window.ResizeWindow(size);

    public void ReturnFreeMemory() => window.ReturnFreeMemory();

    public void ReturnSettledMemory()
    {
        SettledReturns++;
        window.ReturnSettledMemory();
    }
}
