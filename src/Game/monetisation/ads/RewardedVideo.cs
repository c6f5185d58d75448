namespace Sprillholm;

/// <summary>The way a button asks for a rewarded video: it is shown and reported, or the player is told that there is none.</summary>
public static class RewardedVideo
{
    /// <param name="adName">Its name in analytics; by default the placement.</param>
    public static void Show(string placement, Action<PlacementReward, bool> onComplete, string? adName = null)
    {
        if (!Tarvel.Ads.IsAdAvaible())
        {
            Log.Info("[ AdCurrencyButton->Ad Not Available]");
            Tarvel.PopUp.PresentNoAds();
            return;
        }
        Log.Info("[ AdInteractionController-> ShowVideo ] ");
        Tarvel.Ads.ShowVideoAd(onComplete, placement);
        SprillAnalytics.Send("Ad_Watched", new() { ["Ad_Name"] = adName ?? placement });
    }
}
