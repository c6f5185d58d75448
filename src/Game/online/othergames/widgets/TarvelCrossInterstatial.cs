/*
 * Draws one promoted game, loads its picture and shows the interstitial once the picture is there.
 * OnCreated subscribes to SuccessGamesEvent, and OnGamesAreReady draws the game from the list it
 * brings. Show sets the picture's address, and Fetch downloads it or falls back on the copy in
 * Preferences. ShowWhenLoaded waits for the hasBeenLoaded flag that Fetch sets, then activates
 * uiGO and reports the showing.
 */
using System.Buffers.Text;

namespace Sprillholm;

/// <summary>Prepares one promoted game with its picture and store link, and keeps the picture for a day without network.</summary>
public sealed class TarvelCrossInterstatial : TarvelCrossPicture
{
    const string PictureKey = "ImgIntersitial";
    const int MostDraws = 11;
    const int MostWaits = 51;

    public SceneObject uiGO = null!;
    public bool hasBeenLoaded;
    public bool cancelLoad;

    /// <summary>The picture is the stored copy.</summary>
    public bool usingMemory;

    /// <summary>The running game.</summary>
    public string gameName = "";
    public string tutorialFinishedPreferenceKey = "";
    public float loadingTimeLogo = 2.1f;

    public static void Report(string eventName, string? name) =>
        CloudAnalyticsManager.SendEngineAnalitics(eventName, new() { ["Game Name"] = name ?? "" });

    public static void ClickCrossPromo(string? name) => Report("Cross Promo Click", name);

    public static void ShowCrossPromo(string? name) => Report("Cross Promo Show", name);

    public void ClickBanner(string value) => ClickCrossPromo(value);

    public void ClickPromo()
    {
        if (game is null)
            return;
        ClickCrossPromo(game.name);
        OutsideLink.Open(game.PlatformLink);
    }

    public bool CheckDependencies()
    {
        var missing =
            gameName == "" ? nameof(gameName)
            : tutorialFinishedPreferenceKey == "" ? nameof(tutorialFinishedPreferenceKey)
            : null;
        if (missing is not null)
            Log.Error($"The interstitial has no {missing}.");
        return missing is null;
    }

    public void OnGamesAreReady(TarvelGame[]? games)
    {
        Log.Info("OnGames Ready");
        // Games marked 2 or more shut out the rest: marks 0, 1 and 2 leave just the last in the
        // pool, while 0 and 1 leave the 1.
        var top = Array.FindAll(games ?? [], other => other.cross_promotion >= 2);
        var pool = top.Length > 0 ? top : Array.FindAll(games ?? [], other => other.cross_promotion >= 1);
        // Draws up to ten times (MostDraws - 1) for a game other than the running one, stopping at
        // the first. If all ten fail, as when the pool holds no other, a last draw is taken as it
        // comes. An empty pool leaves game unchanged.
        if (pool.Length > 0)
            game =
                Enumerable
                    .Range(1, MostDraws - 1)
                    .Select(_ => Dice.Pick(pool))
                    .FirstOrDefault(drawn => drawn.name != gameName)
                ?? Dice.Pick(pool);
    }

    public IEnumerable<Wait> ShowWhenLoaded()
    {
        yield return Wait.Seconds(loadingTimeLogo);
        // At most 51 waits of 0.2 seconds, about 10.2 in all, on top of loadingTimeLogo.
        for (var waits = 0; waits < MostWaits && !hasBeenLoaded && !cancelLoad; waits++)
            yield return Wait.Seconds(0.2f);
        if (!hasBeenLoaded)
            yield break;
        uiGO.Active = true;
        ShowCrossPromo(game?.name);
    }

    protected override void OnCreated()
    {
        if (CheckDependencies())
            CrossPromotionState.SuccessGamesEvent += OnGamesAreReady;
    }

    /// <summary>
    /// The event is static and would otherwise keep this component reachable. Removing a handler
    /// that was never added does nothing.
    /// </summary>
    protected override void OnDisabled() => CrossPromotionState.SuccessGamesEvent -= OnGamesAreReady;

    protected override void Show(TarvelGame shown)
    {
        if (usingMemory)
            return;
        SetPicture(shown.intersitial, isExternal: true);
        Preferences.SetString("WebLink", shown.PlatformLink);
    }

    protected override IEnumerable<Wait> Fetch(string? address)
    {
        // Reset first, so that ShowWhenLoaded doesn't take an earlier picture for this one.
        hasBeenLoaded = false;
        var request = WebRequest.GetPicture(address ?? "");
        yield return request.Send();
        if (request.Picture is null)
            Log.Info("No internet conection or couldn't download the image");
        else
            Preferences.SetString(PictureKey, Convert.ToBase64String(request.Picture.ToPng()));
        // A fresh download goes before the stored copy. With neither, hasBeenLoaded stays false
        // and ShowWhenLoaded ends without showing anything.
        if ((request.Picture ?? StoredPicture()) is { } picture)
            (image.Sprite, usingMemory, hasBeenLoaded) = (picture, request.Picture is null, true);
    }

    /// <summary>
    /// Validated first because FromBase64String throws on malformed text.
    /// </summary>
    static Sprite? StoredPicture() =>
        Preferences.GetString(PictureKey) is var text && Base64.IsValid(text)
            ? Sprite.Decode(Convert.FromBase64String(text))
            : null;
}
