/*
 * Shows one product on a reusable shop card, and leaves it to subclasses what a tap does and which
 * extras are drawn. Setup has to come before a tap or a stamp, because it stores the popup,
 * product and type that Confirm and SoldStampFeedback read. Confirm passes SoldStampFeedback along
 * as the success callback, so a purchase that goes through comes back to this card as a stamp and
 * a refreshed owned mark.
 */
namespace Sprillholm;

/// <summary>A card in the shop that shows one product and asks before buying it.</summary>
public abstract class ProductButton : Component
{
    public ItemCard card = null!;
    public ProductPicture picture = null!;
    public PriceTag? currencyDisplay;
    public SceneObject claimedOverlay = null!;
    public SceneObject checkMark = null!;
    public SoldStamp soldStamp = null!;

    protected StorePopup storePopup = null!;
    protected ProductObject productObject = null!;
    protected ProductType productType;

    /// <summary>
    /// The overlay itself holds this state, so there is no second flag to keep in step with what
    /// the player sees.
    /// </summary>
    protected bool IsAvailable
    {
        get => !claimedOverlay.Active;
        set => claimedOverlay.Active = !value;
    }

    public void Setup(ProductObject? product, ProductType type, StorePopup owner, bool available)
    {
        // Cards are reused, so one without a product must not go on selling the last one.
        Object.Active = product is not null;
        if (product is null)
        {
            Log.Error($"Item not found, might be missing from Store.{type}");
            return;
        }
        (storePopup, productObject, productType, IsAvailable) = (owner, product, type, available);
        var item = ShopItem.Of(product);
        picture.Show(item);
        card.Show(null, item.Name, product.inventoryId);
        currencyDisplay?.Show(product);
        SetCheckmarkStatus(product.Owned > 0);
        soldStamp.Clear();
        Decorate(item);
    }

    public virtual void SetCheckmarkStatus(bool owned) => checkMark.Active = owned;

    public void SoldStampFeedback()
    {
        // Reads the count afresh, since the one Setup used dates from before the purchase.
        SetCheckmarkStatus(productObject.Owned > 0);
        soldStamp.Thump(storePopup.window);
    }

    public abstract void Tap();

    protected abstract void Decorate(ShopItem item);

    protected void Confirm() =>
        storePopup.DisplayConfirmPopup(
            productObject,
            SoldStampFeedback,
            allowMultibuy: productType != ProductType.Emotes
        );

    protected static void PlaySelectedSound() => Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Store_ItemSelected");
}
