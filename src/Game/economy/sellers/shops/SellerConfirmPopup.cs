/*
 * Holds the offered product and shows its picture and price; the shop calls Setup first and then
 * attaches the purchase to the accept button.
 */
namespace Sprillholm;

/// <summary>Shows one of a seller's goods, with its price, before it is bought.</summary>
public abstract class SellerConfirmPopup : ModalWithClosePopup
{
    public Picture productDisplay = null!;
    public SprillCurrencyDisplay currencyDisplay = null!;

    public ProductObject product { get; private set; } = null!;
    public int Amount => 1;
    public Button AcceptButton => _acceptButton!;

    public virtual void Setup(ProductObject offered)
    {
        (product, productDisplay.Sprite) = (offered, offered.sprite);
        LoadCost(offered);
    }

    public void LoadCost(GenericObject entry) => currencyDisplay.Setup(entry.Currencies[0], entry.costAmmount);

    public override void ReOpen()
    {
        // The price is shown again on return from another screen, using the product that Setup
        // stored.
        base.ReOpen();
        LoadCost(product);
    }
}
