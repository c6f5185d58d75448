namespace Sprillholm;

/// <summary>The base of service handlers, and the register in which a service finds the one it names.</summary>
public abstract class OnTrade
{
    public delegate void BuyHandler(ServiceObject service, NStoreObject store, double[] costs, NCurrency[] currencies);

    static readonly Dictionary<(string Module, string Name), BuyHandler> Handlers = [];

    public static void Register(string module, string name, BuyHandler OnBuyService) =>
        Handlers[(module, name)] = OnBuyService;

    public static BuyHandler? Find(string module, string name) => Handlers.GetValueOrDefault((module, name));
}
