/*
 * Walks the store from gems to the offerwall to packs, then shows the rate prompt. The gem
 * purchase is cancelled at its sheet, while the pack is bought, so that the packs tab can be shot
 * before and after the sale.
 */
using Quorvath.TimeManager;

namespace Sprillholm.Workbench;

/// <summary>Gems and packs for sale, the offerwall and the rate prompt.</summary>
sealed class DealsPage : IGalleryPage
{
    public void Prepare() => GameVariables.FirstSession.Value = NTimeManager.CurrentTime;

    public void Visit(Action<string> shoot)
    {
        Player.Click("StoreButton");
        Player.Click("Store_Tab_Currency");
        Player.ScrollTo("hardcurrency1offer");
        // ScrollTo stops once the item's centre is inside the list, so one more notch down brings
        // further rows into the picture.
        Player.Scroll("hardcurrency1", -1);
        shoot("deals-gems");
        Player.Click("hardcurrency2offer");
        shoot("deals-sheet");
        Player.Click("PurchaseSheet/Cancel");

        Player.Click("Store_Offerwall");
        shoot("offerwall-start");
        Player.Click("Accept");
        Player.Click("Do");
        shoot("offerwall");
        Player.Click("Offerwall/Close");
        shoot("offerwall-pay");
        Player.Click("Accept");

        Player.Click("Store_Tab_Packs");
        shoot("deals-packs");
        Player.Click("Starter");
        shoot("deals-pack");
        Player.Click("BuyPack");
        Player.Click("PurchaseSheet/Accept");
        // Allows up to 30 seconds for the reward, where a bare click would give up after 15.
        Player.WaitFor("Collect");
        Headless.Wait(2);
        shoot("deals-bought");
        Player.Click("Collect");
        Player.Click("StoreButton");
        Player.Click("Store_Tab_Packs");
        shoot("deals-sold");
        Tarvel.PopUp.CloseAll();

        VillageSceneManagers.ForceRateMeTest();
        shoot("rate");
        Player.Click("RateIt");
        shoot("rate-store-page");
    }
}
