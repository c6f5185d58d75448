/*
 * Lists the contents of one pack and carries its purchase through. Setup has to come before
 * TryBuy, because it stores the pack to be bought. TryBuy shows the loader and hands over to the
 * store service, and one of the two callbacks then removes the loader and leaves the popup.
 */
namespace Sprillholm;

/// <summary>Shows all that a pack holds, and buys it.</summary>
public sealed class IAPPackConfirmationPopup : ModalWithClosePopup
{
    readonly Picture _thumbailImage = Ui.Picture(null, 440, 384);
    readonly SceneObject _loader = ProviderScreen.Veil(Theme.PanelRadius).With(new BackKeyCatcher()).Hidden().Object;
    readonly GridLayout _itemsContainer = Ui.Grid(IAPPackItem.Size);
    /// <summary>
    /// Set in Create to the caption of the buy button, so Setup writes the price onto the button
    /// itself.
    /// </summary>
    Label _costText = null!;
    IAPPackData _data = null!;

    public void Setup(IAPPackData pack)
    {
        (_data, _thumbailImage.Sprite, _title!.Text) = (pack, pack.Thumbnail, pack.Title);
        _costText.Saying(Tarvel.IAP.GetProductPrice(pack.Product)).Object.Active = true;
        // Sorting by type keeps rewards of one kind together, and the place in that order picks
        // the background colour of the item.
        foreach (var (place, reward) in BFDsManager.GetBFDRewardList(pack).OrderBy(reward => reward.type).Index())
            _itemsContainer.Object.AddChild(new IAPPackItem(reward, place));
    }

    public void TryBuy()
    {
        _loader.Active = true;
        Tarvel.IAP.PurchaseProduct(_data.Product, OnPurchaseSuccess, OnPurchaseError);
    }

    [Resource("Popups/IAPPackConfirmationPopup")]
    static IAPPackConfirmationPopup Create() =>
        Modal.Create<IAPPackConfirmationPopup>(
            width: 1400,
            popup =>
            {
                var buy = Ui.Button(null, popup.TryBuy, Theme.Leaf).Named("BuyPack");
                (popup._costText, popup._itemsContainer.Spacing) = (buy.Caption, new(16));
                return [Ui.Title(), Ui.Row(popup._thumbailImage, popup._itemsContainer), buy, popup._loader];
            }
        );

    void OnPurchaseSuccess(StoreProduct? product, PurchaseFailureReason? failure)
    {
        _loader.Active = false;
        GameManager.Stores.IAPs.OnIAPBuySuccess(_data);
        // Raises the count of purchases by one, which is what later marks the pack as owned.
        _data.AddInventoryItem(1, false);
        Tarvel.PopUp.PopPresentedNavigationItem();
        Tarvel.PopUp.CloseAll();
        // Shown after CloseAll, so that the reward popup is not closed along with the others. The
        // save comes last and so includes the raised count.
        GameManager.BFDs.ShowRewardBFDUsingIAPPackageData(_data, false);
        SaveManager.SaveNow();
    }

    /// <summary>
    /// Only closes the popup: the pack is neither counted nor rewarded.
    /// </summary>
    void OnPurchaseError(StoreProduct? product, PurchaseFailureReason? failure)
    {
        _loader.Active = false;
        Tarvel.PopUp.PopPresentedNavigationItem();
    }
}
