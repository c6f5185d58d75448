/*
 * Photographs the shop as one unbroken chain of clicks, from the HUD through a purchase and the
 * tabs to the coin exchange. Each picture starts on the screen that the last one left, so steps
 * cannot be reordered.
 */
namespace Sprillholm.Workbench;

/// <summary>The HUD, the shop's tabs and the questions that the shop asks.</summary>
sealed class ShopPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        shoot.After("hud", "MenuButton", "MaterialsButton");
        shoot.After("furniture", "StoreButton");
        shoot.After("confirm", "Product", "More");
        shoot.After("sold", "Accept");
        shoot.After("skip", "Restock");
        shoot.After("clothes", "Close", "Store_Tab_Clothes");
        shoot.After("materials", "Store_Tab_Materials");
        shoot.After("packs", "Store_Tab_Packs");
        shoot.After("market", "Store_Tab_Currency");
        // Brings the sack into view; the next picture has no clicks and is taken at once.
        Player.ScrollTo("CoinsSack");
        shoot.After("exchanges");
        shoot.After("exchange", "CoinsSack");
    }
}
