namespace Sprillholm;

/// <summary>Says what an invention does before it is bought.</summary>
public sealed class InventionsConfirmPopup : SellerConfirmPopup
{
    public const string Name = "InventionsConfirmPopup";

    public override void Setup(ProductObject offered)
    {
        base.Setup(offered);
        _title!.Localized($"{offered.inventoryId}_Invention_Title");
        _message!.Localized($"{offered.inventoryId}_Invention_Description");
    }
}
