/*
 * Turns a species' date window into the season and hour texts that the bestiary shows. GetMonths
 * and GetHourBlocks read the window separately, and each logs an error and falls back to an empty
 * text when the data does not have the shape it expects.
 */
namespace Sprillholm;

/// <summary>Puts a species' calendar window into words.</summary>
public static class CritterCalendar
{
    /// <summary>The season's name and icon; a window that is no season has no icon.</summary>
    public static (string Text, Sprite? Icon) GetMonths(NDateModifier window)
    {
        if (!window.hasGroups)
            Log.Error("<color=lime>Missing Groups on Activity -> Date Exclusions!</color>");
        foreach (var group in window.Groups)
        {
            if (!group.LapseFlags.HasFlag(NDateLapseFlags.Month))
            {
                Log.Error("<color=lime>EH! no hay mes!</color>");
                break;
            }
            // Only the first month and the number of months count: three months from 12 are
            // winter, twelve are the whole year, and a single one is an event. Any other span,
            // such as four months, moves on to the next group.
            switch (group.InternalMonth.GetFullLapse())
            {
                case [12, _, _]:
                    return Season("Season_Winter", "winter");
                case [3, _, _]:
                    return Season("Season_Spring", "spring");
                case [6, _, _]:
                    return Season("Season_Summer", "summer");
                case [9, _, _]:
                    return Season("Season_Autumm", "autumn");
                case { Count: 12 }:
                    return Season("Season_AllYear", "all-year");
                case [_]:
                    return ("Event", null);
            }
        }
        return ("", null);
    }

    public static string GetHourBlocks(NDateModifier window)
    {
        if (window.Groups.Find(group => group.LapseFlags.HasFlag(NDateLapseFlags.Hour))?.InternalHour is not { } hours)
            return "";
        // The last hour counts to its end, so 0 to 23 is the whole day, which "12AM - 11PM" would cut short.
        if (hours is { Mode: NModifierLapseMode.Range, Lapse: [0, 23, ..] })
            return Localization.Get("Season_AllDay");
        if (hours is { Mode: NModifierLapseMode.Range, Lapse: [var from, var to, ..] })
            return $"{FormatInt12Hours(from)} - {FormatInt12Hours(to)}";
        Log.Error("ERROR: Critter Inventory Data -> Date modifier Hour Lapse mode must be 'Range'");
        return "";
    }

    /// <summary>
    /// Expects 0 to 23. Adding 11 before the remainder makes 0 and 12 read as 12 instead of 0: 0
    /// gives 11 + 1, so 12AM, while 13 gives 24 % 12 + 1, so 1PM.
    /// </summary>
    public static string FormatInt12Hours(int hour) => $"{(hour + 11) % 12 + 1}{(hour < 12 ? "AM" : "PM")}";

    static (string, Sprite?) Season(string key, string icon) => (Localization.Get(key), $"critters/seasons/{icon}");
}
