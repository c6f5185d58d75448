/*
 * Draws one slot as either buyable or sold. Setup keeps the model and wires the button, and a
 * click goes to the controller's OnBuyItem, whose true result turns the view to sold.
 */
namespace Sprillholm;

/// <summary>A slot's view with an icon, a price and a buy button.</summary>
public class NItemStoreController : NItemStoreControllerBase
{
    public required Picture itemImage;
    public required Label price;
    public required Button buyButton;

    public override void Setup(NStoreItemBase model, NStoreControllerBase controller)
    {
        base.Setup(model, controller);
        // Comes before the sold check, so that a repeated Setup neither hooks OnBuy twice nor
        // leaves it hooked on a sold slot.
        buyButton.Clicked.Remove(OnBuy);
        if (model.serialized.tierUnlocked)
        {
            ShowSold();
            return;
        }
        (itemImage.Enabled, itemImage.Sprite) = (true, model.inventoryItem?.Icon);
        price.Text = string.Join(" + ", model.Cost);
        buyButton.Clicked.Add(OnBuy);
    }

    public virtual void OnBuy()
    {
        if (controller.OnBuyItem(model))
            ShowSold();
    }

    void ShowSold() => (itemImage.Enabled, price.Text) = (false, Localization.Get("Store_Sold"));
}
