/*
 * Binds the shared shop popup to the inventor's store and confirmation, and gives the tutorial the
 * first card, which shows the first unowned product until all tutorials are finished.
 */
namespace Sprillholm;

/// <summary>The inventor's shop.</summary>
public sealed class InventionsStorePopup() : SellerShopPopup(NPCSellerController.Inventor, "Invention_Purchased")
{
    public const string Name = "InventionsStorePopup";
    public const string StoreName = "InventionsStore";

    public SellerProductButton TutorialProduct => productButtons[0];
    public Layout TutorialLayoutGroup => buttonsLayout;
    protected override NStoreObject Store => TradingManager.RequireStore(StoreName);
    protected override string ConfirmPopupName => InventionsConfirmPopup.Name;
}
