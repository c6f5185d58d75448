/*
 * Passes ad button clicks on: the rewarded one with its placement and an end callback, the other
 * to ManagersTest.
 */
namespace Sprillholm;

#pragma warning disable CS8981
/// <summary>Two buttons that try the ads.</summary>
public sealed class test : Component
#pragma warning restore CS8981
{
    public void onClickRewarded(string placement) => Tarvel.Ads.ShowVideoAd(ManagersTest.OnAdVideoEnds, placement);

    public void onClickInstertitial() => ManagersTest.ShowInterstitial();
}
