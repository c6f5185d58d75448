namespace Sprillholm;

/// <summary>The ads facade: ask <see cref="IsAdAvaible"/>, show a video, and grant the bonus only if it was completed.</summary>
public sealed class ToolAdsManager : TarvelToolManager
{
    public override void Init() { }

    public bool IsAdAvaible() => false;

    public void ShowVideoAd(Action<PlacementReward, bool>? callback, string placement) =>
        callback?.Invoke(new("", "", 0), false);
}
