/*
 * Checks the rules for player privacy and revenue reporting: which clock offsets lie in the
 * privacy zone, whose events reach the backend queue, and what value purchases and adverts add up
 * to.
 */
namespace Sprillholm.Game.Tests;

public class PrivacyTests
{
    /// <summary>
    /// Minutes are cut towards zero to whole hours before comparing: 239 is 3 hours and inside, 240
    /// is 4 and outside; -179 is -2 and inside, -180 is -3 and outside.
    /// </summary>
    [Theory]
    [InlineData(239, true)]
    [InlineData(240, false)]
    [InlineData(-179, true)]
    [InlineData(-180, false)]
    public void ThePrivacyZoneCountsWholeHours(int offsetMinutes, bool inside) =>
        Assert.Equal(inside, StartupPreferences.IsPrivacyZone(TimeSpan.FromMinutes(offsetMinutes)));

    [Theory]
    [InlineData(16, 0, true)]
    [InlineData(15, 0, false)]
    [InlineData(40, 1, false)]
    public void OnlyAnAdultWhoHasNotOptedOutIsReported(int age, int optOut, bool reported) =>
        Sandbox.Run(() =>
        {
            new QvAnalyticsAdapter { usesBackendAnalytics = true }.Spawn();
            CCPA.PlayerAge = age;
            CCPA.CCPAOptOut(optOut);
            CCPA.GDPROptOut(0);
            // The parameter with the empty name is dropped whoever the player is, and the number 3
            // is queued as the text "3".
            QvAnalyticsAdapter.SendEvent("Bought", new() { [""] = "unnamed", ["count"] = 3 });

            var sent = CloudBackendManager.FIFOEvents.SelectMany(entry => entry.Parameters).ToList();
            Assert.Equal(reported, sent.Contains(new("count", "3")));
            Assert.DoesNotContain(sent, parameter => parameter.Name == "");
        });

    [Fact]
    public void RevenueIsCountedInUnitsOfTheCheapestProduct() =>
        Sandbox.Run(() =>
        {
            SKANValueUpdater.SetMinPrice(2);
            SKANValueUpdater.SetMinPrice(5);
            SKANValueUpdater.IAPPurchased(12);
            SKANValueUpdater.AdWatched();
            Assert.Equal((1, 3), SKANValueUpdater.SendSKAN());
        });
}
