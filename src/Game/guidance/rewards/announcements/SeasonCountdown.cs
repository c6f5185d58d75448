namespace Sprillholm;

/// <summary>Words how long a seasonal map has left.</summary>
public static class SeasonCountdown
{
    public static string Format(TimeSpan left) =>
        left.Days >= 1 ? $"{left.Days}d {left.Hours}h"
        : left.Hours >= 1 ? $"{left.Hours} {Localization.Get("Expedition_Hours_Left")}"
        : $"{left.Minutes} {Localization.Get("Expedition_Minutes_Left")}";
}
