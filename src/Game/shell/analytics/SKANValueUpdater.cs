/*
 * Keeps running totals of ads and revenue in the preferences and turns each into a position in a
 * threshold table. AdWatched and IAPPurchased update their total and then call SendSKAN, which
 * computes the pair and returns it. Revenue is divided by the lowest known price; until
 * SetMinPrice has stored one, the divisor is NoPrice and a purchase adds almost nothing.
 */
namespace Sprillholm;

/// <summary>Counts ads watched and revenue, in units of the cheapest product, for advertising attribution.</summary>
public static class SKANValueUpdater
{
    const float NoPrice = 1e9f;
    const string MinPriceKey = "MinIAPPrice";
    const string AdsKey = "AdsWatched";
    const string RevenueKey = "SKANIAPRev";

    static readonly int[] adsSKANValue = [0, 1, 10, 20, 60, 85, 200, 300];
    static readonly int[] iapsValue = [0, 1, 3, 6, 9, 11, 29, 37];
    static float minIAP = NoPrice;

    public static void SetMinPrice(float price)
    {
        // The stored minimum only goes down: 4.99 after a stored 0.99 leaves 0.99.
        minIAP = MathF.Min(price, Preferences.GetFloat(MinPriceKey, NoPrice));
        Preferences.SetFloat(MinPriceKey, minIAP);
    }

    public static float GetMinPrice() =>
        minIAP == NoPrice ? minIAP = Preferences.GetFloat(MinPriceKey, NoPrice) : minIAP;

    public static void AdWatched()
    {
        Preferences.SetInt(AdsKey, Preferences.GetInt(AdsKey) + 1);
        SendSKAN();
    }

    public static void IAPPurchased(float price)
    {
        Preferences.SetFloat(RevenueKey, Preferences.GetFloat(RevenueKey) + price / GetMinPrice());
        SendSKAN();
    }

    /// <summary>The two halves of the conversion value. No platform that we run on takes it.</summary>
    public static (int Ads, int Revenue) SendSKAN() =>
        (
            GetPosition(Preferences.GetInt(AdsKey), adsSKANValue),
            GetPosition(Preferences.GetFloat(RevenueKey), iapsValue)
        );

    /// <summary>
    /// Counts the leading thresholds that the value has reached, less one, so the table must
    /// ascend: 15 ads reach 0, 1 and 10 and give 2. A value below the first threshold gives -1.
    /// </summary>
    public static int GetPosition(float value, int[] thresholds) =>
        thresholds.TakeWhile(threshold => threshold <= value).Count() - 1;
}
