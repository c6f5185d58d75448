/*
 * Reports each ad impression to the backend, the log and the attribution service, and guards the
 * way into the mediation's test suite. EnableTestSuiteForQa saves a flag when the cheat check
 * passes, and OpenTestSuite later reads it. That flag alone is not enough: the mediation must also
 * have finished starting.
 */
namespace Sprillholm;

// What the ads tell analytics and the testers.
public sealed partial class AdsManager
{
    const string TestSuiteFlag = "is_test_suite";
    const string Rule = "------------------";

    public static void OpenTestSuite()
    {
        // Without the saved flag the player only gets a toast, and the redeemed cheats are logged
        // to help explain why.
        if (!SaveManager.GetGlobalVar(TestSuiteFlag, false))
        {
            SystemDialogs.Toast("The ad mediation is not in debug mode");
            LogCheatUses();
        }
        else if (initialized)
            Tarvel.Ads.AdsManager?.Service.OpenTestSuite();
        else
        {
            const string message = "The ad mediation is not initialised";
            Log.Info(message);
            SystemDialogs.Toast(message);
        }
    }

    void IAdListener.ImpressionRecorded(AdImpressionData? impression)
    {
        if (impression is null)
            return;
        // An impression without revenue is still reported, with a value of 0.
        var revenue = impression.Revenue ?? 0;
        CloudBackendManager.SendEvents(
            "ad_impression",
            [
                new("ad_platform", service.Name),
                new("ad_source", impression.AdNetwork),
                new("ad_unit_name", impression.InstanceName),
                new("ad_format", impression.AdUnit),
                new("currency", "USD"),
                new("value", revenue),
            ]
        );
        Log.Info($"Ad Scene cost: {revenue} {impression.LifetimeRevenue}");
        Log.Info($"QA::Ad_Platform: {impression.AdNetwork} Unit_Name: {impression.InstanceName}");
        AttributionManager.Service.Report(new AdRevenueReport(service.Name, "USD", revenue, impression));
        SKANValueUpdater.AdWatched();
    }

    static void LogCheatUses()
    {
        if (!Preferences.Has("CEMS"))
        {
            Log.Info("OpenTestSuite: the preference CEMS dont exist");
            return;
        }
        CheatsManager.CheckSubscribeMe(out var uses);
        Log.Info(Rule);
        foreach (var (cheat, count) in uses)
            Log.Info($"The cheat \"{cheat}\" has been redeemed {count} time(s)");
        Log.Info(Rule);
    }

    /// <summary>
    /// OnCreated calls this before it starts the mediation, so the metadata is already in place
    /// when the service starts.
    /// </summary>
    void EnableTestSuiteForQa()
    {
        if (!CheatsManager.CheckSubscribeMe(out _))
            return;
        SaveManager.SetGlobalVar(TestSuiteFlag, true);
        service.MetaData[TestSuiteFlag] = "enable";
    }
}
