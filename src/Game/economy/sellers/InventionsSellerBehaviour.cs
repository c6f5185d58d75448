/*
 * Gives the shared seller visit its activity, tutorial and variable, and decides whether there is
 * anything left to sell.
 */
namespace Sprillholm;

/// <summary>The visit of the inventor's clockwork helper.</summary>
public sealed class InventionsSellerBehaviour()
    : SellerBehaviour(ActivityId, TutorialKeys.Inventions, SellerVariables.InventorLeft)
{
    public const int ActivityId = 1203;

    /// <summary>
    /// An item counts while none is owned, provided its TopAmount allows owning one.
    /// </summary>
    protected override bool HasGoods =>
        TradingManager
            .RequireStore(InventionsStorePopup.StoreName)
            .GetAllInventoryItems()
            .Exists(item => item.GetAmount() <= 0 && item.TopAmount > 0);

    public override void DisplayStorePopup(string popupName)
    {
        Log.Info("Display store popup");
        base.DisplayStorePopup(popupName);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Set after the base start, so false stands whatever the base did with it.
        IsSellerGone = false;
    }
}
