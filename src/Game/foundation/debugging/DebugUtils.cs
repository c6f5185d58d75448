namespace TarvelFramework.Utils.Debug;

/// <summary>Dresses log lines in rich-text tags.</summary>
public static class DebugUtils
{
    public static string Colorize(string text, string color, bool bold = false) =>
        $"<color={color}>{(bold ? $"<b>{text}</b>" : text)}</color>";
}
