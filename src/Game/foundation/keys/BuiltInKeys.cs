/*
 * Supplies the default key collections and their sample values. Collections and Vars are matched
 * by position, so an entry added to one needs its counterpart at the same index in the other. The
 * names correspond to the namespaces in the generated KeysFile, the first standing for the class
 * outside any namespace.
 */
namespace Sprillholm;

/// <summary>The keys that every registry starts with, holding sample values.</summary>
static class BuiltInKeys
{
    /// <summary>
    /// Base names without a platform; EventTokens turns each into an Android and an IOS key, so
    /// ItemPurchase yields ItemPurchase_Android and ItemPurchase_IOS.
    /// </summary>
    static readonly string[] AttributionEvents =
    [
        "ItemPurchase",
        "AdPlacement",
        "Level",
        "IAP_Fail",
        "IAP_Purchase",
        "Offerwall_AD",
        "Rewarded_AD",
        "FTUE",
        "Tutorial_Completed",
        "Interstitial",
        "Ad_Revenue",
    ];

    /// <summary>
    /// Builds a new list on every read, so a caller may change its own without affecting the next.
    /// </summary>
    public static List<string> Collections => ["", "TarvelFramework", "BackendKeys", "AttributionKeys"];

    /// <summary>Fresh copies, parallel to the collections.</summary>
    public static List<VarCheckerDataMember> Vars =>
        [
            new(
                ("RateURL_IOS", "https://store.example/ios/xxxxxxxx"),
                ("RateURL_Android", "https://store.example/android/sample")
            ),
            new(
                ("ProjectName", "TarvelFramework"),
                ("DefaultShareText", "#Sample @Quorvath https://quorvath.example/sample"),
                ("AdNetworkKey_IOSNormal", "00000001"),
                ("AdNetworkKey_AndroidNormal", "00000002"),
                ("AdNetworkKey_IOSCoppa", "00000001"),
                ("AdNetworkKey_AndroidCoppa", "00000002"),
                ("AdAppId_IOS", "app-0000000000000000~0000000001"),
                ("AdAppId_Android", "app-0000000000000000~0000000002"),
                ("Project_ID", "xxxxxxxx-xxxx-xxxx-xxxx-xxxxxxxxxxxx"),
                ("ShareURL", "quorvath.example"),
                ("IDGame", "0")
            ),
            new(("BackendURL", "https://backend.example"), ("GoogleWebClientId", "xxxxxxxxxxxx-xxxxxxxx")),
            new([
                ("Token_Android", "xxxxxxxxxxxx"),
                ("Token_IOS", "xxxxxxxxxxxx"),
                .. EventTokens.Select(name => (name, "xxxxxx")),
            ]),
        ];

    /// <summary>
    /// Gives 26 names: 11 events for two platforms, plus four subscription keys. Those are written
    /// out because they are grouped by platform, an order the pairing above would not produce.
    /// </summary>
    static IEnumerable<string> EventTokens =>
        [
            .. AttributionEvents.SelectMany(name => new[] { $"{name}_Android", $"{name}_IOS" }),
            "Free_Subscription_Android",
            "Subscription_Purchase_Android",
            "Free_Subscription_IOS",
            "Subscription_Purchase_IOS",
        ];
}
