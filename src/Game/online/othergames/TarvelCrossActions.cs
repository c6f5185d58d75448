/*
 * Decides at creation whether the list of games must be fetched. If so, GetGames posts an empty
 * form and passes the outcome to CrossPromotionState, whose events reach the widgets; if not,
 * OnCacheFound announces what is kept.
 */
namespace Sprillholm;

/// <summary>Fetches the list of games for the widgets, unless today's is at hand.</summary>
public sealed class TarvelCrossActions : Component
{
    public TarvelCrossInterstatial? _hInsertitial;
    public bool downloadOnEnable;

    public static TarvelCrossActions? instance => field.Exists() ? field : field = Scenes.Find<TarvelCrossActions>();

    public string GameName
    {
        get
        {
            if (_hInsertitial is null)
                Log.Warning("CrossInstertitial was not Assigned.");
            return _hInsertitial?.gameName ?? "";
        }
    }

    /// <summary>
    /// Without an HttpRequestCore in the loaded scenes nothing is sent and no event follows.
    /// </summary>
    public void GetGames() =>
        HttpRequestCore.Instance?.HTTPPOST(
            CrossPromotionState.URL,
            new WebForm(),
            request =>
            {
                if (request.Error is { } error)
                    CrossPromotionState.FailedCall(error);
                else
                    CrossPromotionState.SuccesfullCall(request.Text);
            }
        );

    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        // The kept list is announced 0.2 seconds later, by when widgets created alongside can have
        // subscribed.
        if (downloadOnEnable && CrossPromotionState.games is null)
            GetGames();
        else
            Timers.After(this, 0.2f, CrossPromotionState.OnCacheFound);
    }
}
