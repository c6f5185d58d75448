namespace Sprillholm;

/// <summary>One card of a seller's shop.</summary>
public abstract class SellerProductButton : Component
{
    public SprillCurrencyDisplay currencyDisplay = null!;

    /// <summary>Shown when a villager has asked for this.</summary>
    public SceneObject requestIndicator = null!;

    SellerShopPopup popup = null!;

    public ProductObject product { get; private set; } = null!;
    public ItemCard Button => Object.Get<ItemCard>();

    public void Setup(ProductObject offered, SellerShopPopup shop)
    {
        (product, popup) = (offered, shop);
        var (name, requestId) = Describe(offered);
        Button.Show(offered.sprite, name, offered.inventoryId);
        currencyDisplay.Setup(offered.Currencies[0], offered.costAmmount);
        requestIndicator.Active = GameManager.Requests.IsRequired(requestId);
    }

    public void OnClick() => popup.DisplayConfirmPopup(product);

    /// <summary>The product's name, and the id by which a request asks for it.</summary>
    protected abstract (string Name, string RequestId) Describe(ProductObject offered);
}

/// <summary>A card of the inventor's shop.</summary>
public sealed class InventionProductButton : SellerProductButton
{
    protected override (string, string) Describe(ProductObject offered) =>
        (ShopItem.Of(offered).Name, $"{offered.inventoryId}");
}

/// <summary>A card of the map seller's shop.</summary>
public sealed class MapProductButton : SellerProductButton
{
    protected override (string, string) Describe(ProductObject offered) =>
        ((offered.GetInventoryItem() as MapInventoryItemData)?.Name ?? offered.name, offered.itemGUID);
}
