/*
 * Sells a fixed amount of one currency for the price of a store service. OnCreated finds the
 * service by the offer's name and fills the button from it. Confirm opens a popup that runs Buy on
 * acceptance, and Buy adds the currency only when buyService returns true.
 */
namespace Sprillholm;

/// <summary>Exchanges gems for another currency, after asking.</summary>
public sealed class StoreConverterButton(ExchangeOffer offer) : Component
{
    public PriceTag costDisplay = null!;
    public Picture productImage = null!;

    ServiceObject service = null!;

    static NStoreObject Exchange => GameManager.Stores.CurrencyExchange;

    protected override void OnCreated()
    {
        // Throws on an unknown name, so Confirm and Buy can rely on a service once creation has
        // succeeded.
        service =
            Exchange.GetServiceByName(offer.serviceName)
            ?? throw new ContentException($"There is no service \"{offer.serviceName}\".");
        productImage.Sprite = service.sprite;
        costDisplay.Show(service);
    }

    public void Confirm() =>
        Tarvel.PopUp.Present<ConfirmPurchasePopup>(
            ConfirmPurchasePopup.Name,
            popup =>
            {
                var wallet = GameManager.CurrencyManager;
                popup.SetupExchange(
                    wallet.GetCurrencyIcon(Currency.Gems),
                    wallet.GetCurrencyIcon(offer.currencyToGive),
                    offer.amountToGive,
                    service,
                    "ConfirmPurchase_Exchange"
                );
                popup.SetOnAccept(Buy);
            }
        );

    void Buy()
    {
        if (Exchange.buyService(service, 1))
            GameManager.CurrencyManager.AddTo(
                offer.currencyToGive,
                offer.amountToGive,
                Object.Position.X,
                Object.Position.Y
            );
        else
            Log.Info("<color=lime>no te alcanza mije</color>");
        // Closes the confirmation after a failed purchase too, not only after a successful one.
        Tarvel.PopUp.PopPresentedNavigationItem();
    }
}
