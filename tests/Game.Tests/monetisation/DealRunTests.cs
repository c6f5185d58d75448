/*
 * Covers which store deals are shown on which day and what is saved about them. The tests start on
 * 3 March 2026, start the game with Bootstrapper and then call ShownAfter, which moves time on and
 * reloads the store. Each call counts its days from the previous one, so the order of the calls
 * matters.
 */
namespace Sprillholm.Game.Tests;

public class DealRunTests
{
    static readonly RunSetup ThirdOfMarch = new() { Now = new(2026, 3, 3, 12, 0, 0, TimeSpan.Zero) };

    static IAPStoreData Store => GameManager.Stores.IAPs;

    /// <summary>
    /// The reload is a routine, so a few frames have to pass before the list is read. Zero days
    /// simply reloads. The names come back in the order shown.
    /// </summary>
    static string[] ShownAfter(int days)
    {
        Headless.MoveClock(TimeSpan.FromDays(days));
        GameManager.Stores.Run(GameManager.Stores.ReloadIAPStore());
        Headless.Step(3);
        return [.. Store.RunData.PacksToShow.Select(deal => deal.PackData!.AssetName)];
    }

    /// <summary>
    /// The duration is added to the first day, so 10 plus 2 ends on the 12th at 23:59. A deal from
    /// 28 February for 5 days is cut off at the month's end.
    /// </summary>
    [Theory]
    [InlineData(4, 31, 3, 23, 26)]
    [InlineData(2, 28, 5, 28, 28)]
    [InlineData(4, 10, 2, 10, 12)]
    public void A_deal_stays_within_its_month(int month, int startDay, int duration, int first, int last) =>
        Assert.Equal(
            (new(2026, month, first), new(2026, month, last, 23, 59, 0)),
            new IAPSetUp("", startDay, duration, IAPDealTypes.regular).DatesIn(2026, month)
        );

    [Fact]
    public void An_early_starter_deal_returns_once_and_next_years_month_gets_a_run_of_its_own() =>
        Sandbox.Run(
            ThirdOfMarch,
            () =>
            {
                Bootstrapper.Execute();
                Assert.Equal(["March", "Starter", "Bedroom", "Garden", "Palace"], ShownAfter(0));
                // The dates are 6, 19 and 22 March: the starter deal is gone, comes back and is
                // gone again. A year later the March deal has a new run, although last year's is
                // over.
                Assert.DoesNotContain("Starter", ShownAfter(3));
                Assert.Contains("Starter", ShownAfter(13));
                Assert.DoesNotContain("Starter", ShownAfter(3));
                Assert.Contains("March", ShownAfter(365));
            }
        );

    [Fact]
    public void A_purchase_is_saved_sorts_last_and_keeps_the_starter_deal_away_for_a_fortnight() =>
        Sandbox.Run(
            ThirdOfMarch,
            () =>
            {
                Bootstrapper.Execute();
                ShownAfter(22);
                // The name is found in spite of its lower case; the saved form is written "Pack_".
                var pack = Store.GetIAPPackByName("pack_bedroom")!;
                Store.OnIAPBuySuccess(pack);
                pack.AddInventoryItem(1, false);
                // Nothing but the purchase has changed, and it moves Bedroom from third place to
                // last.
                Assert.Equal(["March", "Starter", "Garden", "Palace", "Bedroom"], ShownAfter(0));
                Assert.True(Store.RunData.GetIAPRunDataByPack(pack)!.Sold);
                // The version may be written as 1 or 1.0. The deal for March is unsold, so its
                // purchase date is the earliest possible one, while lastBuy holds the day of the
                // purchase.
                Assert.Matches(
                    """^{"version":1[.0]*,"runData":{"version":1[.0]*,"_runPacks":\[{"startDate":"2026-03-01 00:00:00.0000000","endDate":"2026-03-31 23:59:00.0000000","dealType":"seasonal","sold":false,"purchaseDate":"0001-01-01 00:00:00.0000000","identity":{"guid":"[-\w]{36}","packName":"Pack_March"}},.*\],"_setDate":"2026-03-25 [^"]+","_starterPackDurationInDays":7},"lastBuy":"2026-03-25 [^"]+"}$""",
                    StoreVariables.IAPStoreData.Value
                );

                var retired = Store.GetIAPPackByName("Pack_Garden")!.GUID;
                // Makes the saved run point to a pack that does not exist. The next reload has to
                // leave it out and keep the others.
                StoreVariables.IAPStoreData.Value = StoreVariables.IAPStoreData.Value.Replace(retired, "gone");
                Assert.Equal(["March", "Starter", "Palace", "Bedroom"], ShownAfter(0));
                // This is 2 April, eight days after the purchase and so within the fortnight.
                Assert.DoesNotContain("Starter", ShownAfter(8));
            }
        );
}
