namespace Sprillholm;

/// <summary>What the player receives for a service of the currency exchange.</summary>
public sealed class ExchangeOffer
{
    public string serviceName = "";
    public Currency currencyToGive;
    public int amountToGive;

    public static List<ExchangeOffer> All => Assets.Get<List<ExchangeOffer>>("Data/ExchangeOffers");
}
