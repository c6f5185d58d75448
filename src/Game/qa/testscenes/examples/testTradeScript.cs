namespace Sprillholm;

/// <summary>An example of a trade handler, which only logs.</summary>
public sealed class testTradeScript : OnTrade
{
    public static void OnBuyProduct(
        ProductObject product,
        NStoreObject store,
        double[] costs,
        NCurrency[] currencies
    ) => Log.Info("Buy");

    public static void OnBuyService(
        ServiceObject service,
        NStoreObject store,
        double[] costs,
        NCurrency[] currencies
    ) => Log.Info("Buy");
}
