/*
 * Keeps the studio's list of games in memory and in Preferences, and tells listeners about it.
 * SuccesfullCall stores the answer's text and time, fills games and announces them through
 * OnCacheFound; an unreadable answer goes to FailedCall. After a restart, games parses the stored
 * text at its first read, provided lastUpdated is recent enough. OnCacheFound passes on whatever
 * games gives, null included.
 */
using System.Globalization;

namespace Quorvath.CrossPromotion;

/// <summary>The studio's list of games, kept for a day.</summary>
public static class CrossPromotionState
{
    /// <summary>
    /// Precise to the minute: 10:15:40 is read back after a restart as 10:15.
    /// </summary>
    public const string DATE_FORMAT = "yyyy-MM-dd HH:mm";
    public const string LAST_UPDATED_KEY = "TARVEL_CROSS_PROMOTION_LAST_UPDATED";
    public const string JSON_STRING_KEY = "TARVEL_CROSS_PROMOTION_JSON_STRING";

    public static event Action<TarvelGame[]?>? SuccessGamesEvent;
    public static event Action<string>? FailedGameEvent;

    public static string URL => $"{WebHosts.Of("studio")}/api/game/";

    public static DateTime? lastUpdated
    {
        // Once found, the time is held in memory. A missing or malformed text gives null and is
        // looked up again at the next read.
        get =>
            field ??= DateTime.TryParseExact(
                Preferences.GetString(LAST_UPDATED_KEY),
                DATE_FORMAT,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var stored
            )
                ? stored
                : null;
        set
        {
            field = value;
            if (value?.ToString(DATE_FORMAT, CultureInfo.InvariantCulture) is not { } text)
                return;
            Preferences.SetString(LAST_UPDATED_KEY, text);
            Log.Info($"Last updated: {text}");
        }
    }

    /// <summary>None when the list is missing or more than a day old.</summary>
    public static TarvelGame[]? games
    {
        get
        {
            Log.Info($"Last updated: {lastUpdated}");
            // An unknown time makes the difference null, which fails the pattern, so the list
            // counts as missing.
            return NTimeManager.CurrentTime - lastUpdated is { TotalDays: <= 1 }
                ? field ??= GamesOf(Parse(Preferences.GetString(JSON_STRING_KEY)))
                : null;
        }
        set;
    }

    public static void SuccesfullCall(string response)
    {
        if (Parse(response) is not { } list)
        {
            FailedCall("The answer is not a list of games.");
            return;
        }
        Log.Info($"WWW Succes: {response}");
        Preferences.SetString(JSON_STRING_KEY, response);
        // Set before OnCacheFound, which reads games and would get null if the old time still
        // applied.
        lastUpdated = NTimeManager.CurrentTime;
        games = GamesOf(list);
        if (list.games is not null)
            OnCacheFound();
    }

    public static void FailedCall(string error)
    {
        Log.Info($"WWW Error: {error}");
        FailedGameEvent?.Invoke(error);
    }

    public static void OnCacheFound() => SuccessGamesEvent?.Invoke(games);

    static TarvelGames? Parse(string text) => ValueText.TryParse(text, out TarvelGames? list) ? list : null;

    /// <summary>
    /// Null entries are dropped, while a missing array stays null instead of becoming empty.
    /// </summary>
    static TarvelGame[]? GamesOf(TarvelGames? list) => list?.games?.OfType<TarvelGame>().ToArray();
}
