/*
 * Binds the shared shop popup to the map seller, counts its openings across sessions and announces
 * each bought map.
 */
namespace Sprillholm;

/// <summary>The map seller's shop.</summary>
public sealed class MapStorePopup() : SellerShopPopup(NPCSellerController.MapSeller, "Map_Purchased")
{
    public const string Name = "MapStorePopup";
    const string OpenedKey = "MapStore_OpenedTimes";

    public static int Times_Opened
    {
        get => Preferences.GetInt(OpenedKey);
        set => Preferences.SetInt(OpenedKey, value);
    }

    public SellerProductButton tutorialMap => productButtons[0];
    public Layout tutorialLayout => buttonsLayout;
    protected override NStoreObject Store => GameManager.Stores.Maps;
    protected override string ConfirmPopupName => ConfirmMapPurchasePopup.Name;

    public override void Open()
    {
        base.Open();
        // The count is raised before it is sent, so it includes this opening: a stored 2 is saved
        // and reported as 3.
        SprillAnalytics.Send("MapStore_Opened", new() { ["Times_Opened"] = ++Times_Opened });
    }

    public override void OnSuccesfullBuy(ProductObject product)
    {
        base.OnSuccesfullBuy(product);
        if (product.GetInventoryItem() is not MapInventoryItemData map)
            return;
        // The base call has already closed the shop, so the announcement is pushed after it and
        // not underneath it.
        var announcement = controller.Require<NewMapBFD>("NewMapBFD");
        announcement.Setup(map);
        controller.PushNavigationItem(announcement);
    }
}
