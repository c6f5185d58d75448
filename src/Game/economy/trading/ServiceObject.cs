namespace Sprillholm;

/// <summary>A catalogue entry that adds nothing by itself: its buyer, or the handler it names, does the work.</summary>
public sealed class ServiceObject : GenericObject
{
    public string name = "";
    public Sprite? sprite;
    public string classToExcecute = "";
    public string assemblyOfClass = "";

    public int index => TradingManager.GetServiceIndex(this);

    public bool IsMissingHandler => classToExcecute is not ("" or "<none>") && Handler is null;

    OnTrade.BuyHandler? Handler => OnTrade.Find(assemblyOfClass, classToExcecute);

    public void excecuteBuyClass(NStoreObject store, double[] costs, NCurrency[] currencies) =>
        Handler?.Invoke(this, store, costs, currencies);
}
