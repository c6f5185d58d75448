/*
 * Takes the player from the map seller to the shop, through choosing and confirming a map, to the
 * outro. Each stage sets up the next: opening the shop asks for the tutorial map, its click starts
 * the benefits line, and the confirmed purchase waits for NewMapBFD to end. The first map's amount
 * is set to zero at the start, so a repeated step begins without it.
 */
namespace Sprillholm;

/// <summary>The map seller gives the player a first map.</summary>
public sealed class TutorialBlockMaps() : FirstDayStep(TutorialKeys.Maps)
{
    const int FirstMap = 200001;

    static NPCSellerController Seller => NPCSellerController.Find(NPCSellerController.MapSeller);

    public void AfterMapsIntro()
    {
        var shop = Tarvel.PopUp.Push<MapStorePopup>(MapStorePopup.Name)!;
        shop.AcceptButton.Hidden();
        // The map button is asked for from the opened callback, not straight after the push, so
        // the request waits until the shop is open.
        shop.SetOpenCloseCallbacks(() => OnPopupOpened(shop), null);
    }

    public void AfterMapsBenefits() => AskFor(Opened<ConfirmMapPurchasePopup>().AcceptButton, AfterBuyConfirm);

    protected override void OnTrigger()
    {
        // Unlike most steps, this one does not raise its own trigger listeners.
        InventoryDatabase.GetItemByID(FirstMap)!.SetAmount(0);
        DamageWall();
        LookAtSeller();
        Say("MapsIntro");
        Funnel("Maps_Start");
    }

    protected override void OnFinish()
    {
        // The seller's return date is updated before the base call raises onFinish, so listeners
        // already see the new date.
        Seller.UpdateReturnDate();
        base.OnFinish();
    }

    static void LookAtSeller() => LookAt(Seller.notificationTarget, 0, CameraController.CameraTarget.NormalView);

    void OnPopupOpened(MapStorePopup shop)
    {
        AskFor(shop.tutorialMap.Button, () => Say("MapsBenefits"));
        Funnel("Maps_PopupOpened");
    }

    void AfterBuyConfirm()
    {
        After(stage => NewMapBFD.OnBFDFinished += stage, stage => NewMapBFD.OnBFDFinished -= stage, AfterBFD);
        Funnel("Maps_UnlockedMap");
    }

    void AfterBFD()
    {
        LookAtSeller();
        Say("MapsOutro");
        Funnel("Maps_Finished");
    }
}
