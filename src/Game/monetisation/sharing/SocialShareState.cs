/*
 * Hands every share to the current Sheet under one file name and passes the outcome on to the
 * caller. It also keeps an on/off setting, cached in memory and stored in Preferences.
 */
namespace Sprillholm;

/// <summary>The one door to the share sheet.</summary>
public static class SocialShareState
{
    public const string SOCIAL_SHARE_ENABLED_KEY = "SOCIAL_SHARE_ENABLED";

    static bool? _socialShareEnabled;

    public static IShareSheet Sheet { get; set; } = new LocalShareSheet(ShareSheetScreen.Show);

    public static bool socialShareEnabled
    {
        get
        {
            // The first read on a fresh install stores "off" through the setter, which fills the
            // cache too; later reads no longer touch Preferences.
            if (_socialShareEnabled is null && !Preferences.Has(SOCIAL_SHARE_ENABLED_KEY))
                socialShareEnabled = false;
            return _socialShareEnabled ??= Preferences.GetInt(SOCIAL_SHARE_ENABLED_KEY) == 1;
        }
        set
        {
            _socialShareEnabled = value;
            Preferences.SetInt(SOCIAL_SHARE_ENABLED_KEY, value ? 1 : 0);
        }
    }

    /// <param name="toDisable">Hidden once the sheet has reported back.</param>
    public static void ShareMedia(
        string message,
        Sprite picture,
        CanvasGroup? toDisable = null,
        Action<ShareResult>? resultCallback = null
    )
    {
        Log.Info("ShareMedia");
        Sheet.Share(
            message,
            picture,
            "Image.png",
            result =>
            {
                // Runs whatever the result was, and before the caller's callback, which thus finds
                // the group already hidden.
                if (toDisable is not null)
                    (toDisable.Alpha, toDisable.Interactable) = (0, false);
                resultCallback?.Invoke(result);
            }
        );
    }
}
