/*
 * Puts one advert on screen, reports that it was seen, opens its link and takes it away again.
 * SetData must succeed before ShowItem, which otherwise returns at once. ShowItem remembers the
 * direction it used, and HideItem without an argument leaves the same way: with an animation
 * through the Leave coroutine, or at once. _isShowing stays true until the advert is really gone.
 */
using static QuorvathCrossPromo.CrossPromoManager;

namespace QuorvathCrossPromo;

/// <summary>One advert on screen.</summary>
public sealed class CrossPromoItem : Component
{
    public const string Exit = "Exit";

    public Picture promoImage = null!;
    public Label? caption;
    public Animator? animatorController;
    CrossPromoPromotedApplication? _adApp;
    AdDirection _showDirection;
    bool _isShowing;
    bool _linkOpened;

    /// <summary>Raised only by an advert that closes without an animation.</summary>
    public static event Action? OnCloseCrossPromo;

    /// <returns>Whether the picture could be decoded; until one can, there is nothing to show.</returns>
    public bool SetData(CrossPromoPromotedApplication app, CrossPromoMedia media)
    {
        // The media file must already be in the cache, as reading a missing one throws. A picture
        // that cannot be decoded clears _adApp, so an earlier advert cannot be shown by mistake.
        var path = CrossPromoCache.PathOf(app, media);
        promoImage.Sprite = Sprite.Decode(File.ReadAllBytes(path));
        _adApp = promoImage.Sprite is null ? null : app;
        caption?.Text = app.name ?? "";
        if (_adApp is null)
            Log.Info($"[CrossPromo] failed to load texture from {path}");
        return _adApp is not null;
    }

    public void ShowItem(AdDirection direction, SceneObject? newParent)
    {
        if (_adApp is null)
            return;
        Object.Active = _isShowing = true;
        _linkOpened = false;
        PressGuard.Hold();
        if (newParent is null)
            Object.BringToFront();
        else
            Object.MoveUnder(newParent);
        Run(ReportImpression(_adApp));
        // Without an animator the direction falls back to None, so a later HideItem() closes at
        // once and does not wait for an exit animation.
        _showDirection = animatorController is null ? AdDirection.None : direction;
        if (_showDirection != AdDirection.None)
            animatorController?.Fire($"{direction}");
    }

    public void HideItem() => HideItem(_showDirection);

    public void HideItem(AdDirection direction)
    {
        if (_isShowing)
            PressGuard.Hold();
        if (_isShowing && direction != AdDirection.None)
        {
            Run(Leave());
            return;
        }
        // Hiding an advert that is not on screen raises no event, so listeners are not told of a
        // close that never happened.
        if (_isShowing)
            OnCloseCrossPromo?.Invoke();
        Object.Active = _isShowing = false;
    }

    /// <summary>
    /// False without an animator. A Progress of exactly 1 still counts as playing, and 1.01 does
    /// not.
    /// </summary>
    public bool AnimatorIsPlaying() => animatorController is { Progress: <= 1, StateSeconds: > 0 };

    /// <summary>Opens the advert's link once, and the advert goes: the player has taken the look it offered.</summary>
    public void GoToGame()
    {
        if (_adApp is null || !_isShowing || _linkOpened)
            return;
        // Set before HideItem, because _isShowing stays true during an exit animation and a second
        // press would otherwise open the link again.
        _linkOpened = true;
        // A missing or empty clickUrl falls back to the store page of googleId, escaped so that it
        // stays one query value.
        var url = _adApp.clickUrl is { Length: > 0 } link
            ? link
            : $"{WebHosts.Of("store")}/store/apps/details?id={Uri.EscapeDataString(_adApp.googleId ?? "")}";
        Log.Info($"[CrossPromo] open url: {url}");
        HideItem();
        OutsideLink.Open(url);
    }

    static IEnumerable<Wait> ReportImpression(CrossPromoPromotedApplication app)
    {
        if (string.IsNullOrEmpty(app.impressionUrl))
            yield break;
        var request = WebRequest.Get(app.impressionUrl);
        yield return request.Send();
        if (request.Error is null)
            Log.Info($"[CrossPromo] Impression tracking Received: {request.Text} for app: {app.name}");
        else
            Log.Error(
                $"[CrossPromo] Impression tracking {(request.Result == WebResult.ProtocolError ? "HTTP " : "")}Error: {request.Error} for app: {app.name}"
            );
    }

    IEnumerable<Wait> Leave()
    {
        animatorController?.Fire(Exit);
        // Gives the animator time to enter the exit state. Until then the finished entry animation
        // can still report a Progress above 1, which would end the next wait at once.
        yield return Wait.Seconds(0.1f);
        yield return Wait.Until(() => !AnimatorIsPlaying());
        yield return Wait.NextFrame;
        Object.Active = _isShowing = false;
    }
}
