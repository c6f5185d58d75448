namespace Sprillholm;

/// <summary>The runner's rewarded videos.</summary>
static class RunnerVideos
{
    /// <param name="watched">Runs only if it was watched to the end.</param>
    /// <returns>False if no video is ready.</returns>
    public static bool TryShow(string placement, Action watched)
    {
        if (!Tarvel.Ads.IsAdAvaible())
            return false;
        Tarvel.Ads.ShowVideoAd(
            (_, success) =>
            {
                Log.Info($"[ {placement}->OnAdComplete ] {success}");
                if (success)
                    watched();
            },
            placement
        );
        SprillAnalytics.Send("Ad_Watched", new() { ["Ad_Name"] = placement });
        return true;
    }
}
