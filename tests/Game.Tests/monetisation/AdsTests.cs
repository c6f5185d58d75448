/*
 * Covers reading a stored consent answer and the timing of rewarded videos, where the reward may
 * arrive after the close. LocalAdMediation plays the ad service, so the test itself sends the
 * close and the reward, in that order.
 */
namespace Sprillholm.Game.Tests;

public class AdsTests
{
    /// <summary>
    /// The id has to appear as a whole entry of the list. An unknown leading version gives null, no
    /// answer, instead of a refusal.
    /// </summary>
    [Theory]
    [InlineData("2~1.2878.3", ConsentStatus.Obtained, true)]
    [InlineData("2~1.35.41", ConsentStatus.Obtained, false)]
    [InlineData("3~2878", ConsentStatus.Obtained, null)]
    [InlineData("", ConsentStatus.Obtained, false)]
    [InlineData("2878", ConsentStatus.NotRequired, true)]
    public void An_adults_consent_follows_the_stored_answer(string answer, ConsentStatus status, bool? consent) =>
        Assert.Equal(consent, AdPrivacy.AdultConsent(answer, status));

    /// <summary>
    /// The wait for a late reward ends between 1.5 and 2.5 seconds after the close.
    /// </summary>
    [Theory]
    [InlineData(1.5, "second: True Placement")]
    [InlineData(2.5, "second: False ")]
    public void A_reward_after_the_close_counts_within_the_grace_and_reaches_the_newest_caller(
        double delay,
        string report
    ) =>
        Sandbox.Run(() =>
        {
            var service = new LocalAdMediation(_ => { });
            var manager = new AdsManager(service);
            var ads = new ToolAdsManager(manager).Containing(manager).Spawn();
            ads.Init();
            Headless.Step(2);
            List<string> reports = [];
            ads.ShowVideoAd((_, _) => reports.Add("first"), "Placement");
            // The second call takes over the callback, but the placement stays that of the first.
            ads.ShowVideoAd(
                (reward, completed) => reports.Add($"second: {completed} {reward.PlacementName}"),
                "Ignored"
            );

            service.Listener!.RewardedVideoClosed();
            Headless.Wait(delay);
            service.Listener.AdFinished(new(AdPlacementInfo.DefaultVideo, "Bonus", 1));
            // Long enough for the wait to run out in both cases, so a second report would show up
            // here.
            Headless.Wait(3);
            Assert.Equal([report], reports);
            Assert.Equal(1, Mixer.MasterVolume);
        });
}
