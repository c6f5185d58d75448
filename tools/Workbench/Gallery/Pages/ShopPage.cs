namespace Sprillholm.Workbench;

/// <summary>The HUD, the shop's tabs and the questions that the shop asks.</summary>
sealed class ShopPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        void Shoot(string name, params string[] clicks)
        {
            foreach (var target in clicks)
            {
                Player.Click(target);
                Headless.Wait(0.7);
            }
            shoot(name);
        }

        Shoot("hud", "MenuButton", "MaterialsButton");
        Shoot("furniture", "StoreButton");
        Shoot("confirm", "Product", "More");
        Shoot("sold", "Accept");
        Shoot("skip", "Restock");
        Shoot("clothes", "Close", "Store_Tab_Clothes");
        Shoot("materials", "Store_Tab_Materials");
        Shoot("packs", "Store_Tab_Packs");
        Shoot("market", "Store_Tab_Currency");
        Player.ScrollTo("CoinsSack");
        Shoot("exchanges");
        Shoot("exchange", "CoinsSack");
    }
}
