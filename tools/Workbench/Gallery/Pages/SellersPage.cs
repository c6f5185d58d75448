/*
 * Photographs two sellers in turn, from their talk to their shop and purchase confirmation, and
 * then the helpers and the pet master. The loop leaves each shop before the next seller is tapped.
 * The later pictures depend on activities and dialogue that are started directly in code.
 */
namespace Sprillholm.Workbench;

/// <summary>The sellers at their stalls, their shops and their confirmations.</summary>
sealed class SellersPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        Furnishing.LookAt(-19, 3);
        shoot("stalls");
        foreach (var seller in new[] { NPCSellerController.Inventor, NPCSellerController.MapSeller })
        {
            Visiting.TapSeller(seller);
            shoot($"{seller}-talk");
            Visiting.HearOut();
            shoot($"{seller}-shop");
            Player.Click("Goods0");
            Headless.Wait(1);
            shoot($"{seller}-confirm");
            // Pops only the confirmation, leaving the shop beneath it open so that Leave can be
            // clicked.
            Tarvel.PopUp.PopPresentedNavigationItem();
            Player.Click("Leave");
            Headless.Wait(1);
        }
        // Both activities must be loaded before the tap below, which looks one of them up and
        // takes it to be there.
        VillageSceneManagers.Activities.ForceLoadActivity(MapSellerBehaviour.ActivityId);
        VillageSceneManagers.Activities.ForceLoadActivity(InventionsSellerBehaviour.ActivityId);
        NPCSellerController.Find(NPCSellerController.Inventor).UpdateReturnDate();
        Visiting.Tap(VillageSceneManagers.Activities.FindActivity(MapSellerBehaviour.ActivityId)!);
        shoot("helpers");
        Visiting.HearOut();
        Player.Click("Leave");
        Headless.Wait(1);
        Furnishing.LookAt(9, 2);
        shoot("pet-master-away");
        // Runs the busy dialogue by its block name instead of tapping the pet master, so the
        // picture does not depend on a tap reaching him.
        NPCSellerController.Find(NPCSellerController.PetMaster).dialogues.ExecuteBlock(NPCSellerController.BusyBlock);
        Headless.Wait(2);
        shoot("pet-master");
    }
}
