namespace Sprillholm;

/// <summary>Shows a few of the things that a map leads to before it is bought.</summary>
public sealed class ConfirmMapPurchasePopup : SellerConfirmPopup
{
    public const string Name = "ConfirmMapPurchasePopup";
    public const int Previews = 3;

    public IReadOnlyList<MapProductDisplay> productDisplays = [];

    public override void Setup(ProductObject offered)
    {
        base.Setup(offered);
        if (offered.GetInventoryItem() is not MapInventoryItemData map)
            return;
        _title!.Localized(map.NameKey);
        foreach (var (display, item) in productDisplays.Zip(map.PreviewItems))
            display.Setup(item);
        productDisplays[Previews].Setup(map.TotalItemsLinked);
    }
}

/// <summary>One of a map's finds, or how many there are.</summary>
public sealed class MapProductDisplay : Component
{
    public Picture decorationImage = null!;
    public Label amountDisplay = null!;

    public void Setup(SprillDecorationItemData item) => decorationImage.Sprite = item.ItemSprite;

    public void Setup(int plusItems) =>
        amountDisplay.Text = $"+{plusItems} {Localization.Get("Confirm_Map_Purchase_plus_items")}";
}
