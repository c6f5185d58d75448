namespace Sprillholm;

/// <summary>A seller's shop: a row of what the player does not own yet, with the seller standing in front of it.</summary>
public abstract class SellerShopPopup(string npcId, string purchaseEvent) : ModalWithClosePopup
{
    public IReadOnlyList<SellerProductButton> productButtons = [];
    public Layout buttonsLayout = null!;

    /// <summary>The camera is aimed so that the seller's feet come to rest here, measured from the middle of the canvas.</summary>
    public Vector2 sellersSpot;

    NPCSellerController seller = null!;
    PopupVisit visit = null!;
    bool isSellerLifted;

    public Button AcceptButton => _acceptButton!;
    protected abstract NStoreObject Store { get; }
    protected abstract string ConfirmPopupName { get; }

    public void Setup(NPCSellerController controller) => seller = controller;

    public override void Open()
    {
        base.Open();
        var goods = Store.GetAllProducts().FindAll(product => product.Owned <= 0);
        if (SprillTutorialController.AllTutorialsFinished)
            goods.Shuffle();
        foreach (var (index, button) in productButtons.Index())
        {
            button.Object.Active = index < goods.Count;
            if (index < goods.Count)
                button.Setup(goods[index], this);
        }
        LiftSeller(true);
        VillageSceneManagers.CameraController.FocusTarget(
            seller.Object.Position + CameraPosOffset(),
            true,
            CameraController.CameraTarget.NormalView
        );
    }

    public override void Close()
    {
        base.Close();
        visit.End();
    }

    public void DisplayConfirmPopup(ProductObject product) =>
        controller.Present<SellerConfirmPopup>(
            ConfirmPopupName,
            confirmation =>
            {
                confirmation.Setup(product);
                confirmation.SetOnAccept(() => TryBuyItem(product, confirmation.Amount));
            }
        );

    public void TryBuyItem(ProductObject product, int amount)
    {
        // Only one of each can be owned, so a second payment would buy nothing.
        if (product.Owned > 0)
            return;
        if (Store.buyProduct(product, amount))
        {
            controller.PopPresentedNavigationItem();
            OnSuccesfullBuy(product);
            return;
        }
        controller.Push<StorePopup>(StorePopup.Name, shop => shop.SetTabOnOpen(StorePopup.Tab.Currency));
    }

    public virtual void OnSuccesfullBuy(ProductObject product)
    {
        SprillAnalytics.Send(purchaseEvent, new() { ["Name"] = product.name, ["Cost"] = product.costAmmounts[0] });
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Store_Buy");
        seller.UpdateReturnDate();
        OnCloseButton();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        seller = NPCSellerController.Find(npcId);
        visit = Object.Add(new PopupVisit(Leave));
    }

    // The seller steps back while any other screen, such as the main shop, covers this one.
    protected override void OnUpdate() =>
        LiftSeller(!visit.IsOver && (controller.Top == this || controller.Top is SellerConfirmPopup));

    void Leave()
    {
        VillageSceneManagers.CameraController.ResetFocus();
        LiftSeller(false);
    }

    void LiftSeller(bool lifted)
    {
        if (lifted == isSellerLifted)
            return;
        isSellerLifted = lifted;
        seller.IgnorePostprocess(lifted);
        seller.SortPuppetOverUI(lifted);
    }

    Vector2 CameraPosOffset()
    {
        var viewHeight =
            2 * VillageSceneManagers.CameraController.GetZoomValue(CameraController.CameraTarget.NormalView);
        return -sellersSpot * viewHeight / Object.FindAbove<Canvas>()!.Object.Rect.Height;
    }
}
