/*
 * Shows one deal as a card that opens the pack's details when clicked. The constructor builds the
 * parts and Setup fills them, so Setup has to run before a click can use Data. A sold starter deal
 * is dimmed and refuses clicks, while other cards count down to the end of their deal and pass
 * their pack to IAPPackConfirmationPopup.
 */
namespace Sprillholm;

/// <summary>The shop's card for one deal.</summary>
public sealed class IAPPackProduct : Component
{
    readonly Picture _thumbailImage = Ui.Picture(null, 300, 262).Anchored(Anchor.Left, 14);
    readonly ItemView featured = new(104);
    readonly Label _packTitleText = new Label("", 36) { LineHeight = 0.95f }.Sized(284, 84);
    readonly Label _costText = Ui.Text(size: 30).Outlined();
    readonly Label _itemCountText = Ui.Text(size: Theme.SmallSize).Coloured(Theme.SoftInk);
    readonly Label _dealEndTimer = Ui.Text(size: 26);
    readonly Picture _checkMark = Ui.Icon("icons/done", 56).Named("Owned").Pinned(Anchor.TopRight, -16, -16);
    readonly SceneObject _sold = Ui.Badge(Ui.Text("Pack_Sold", 36))
        .Named("Sold")
        .Sized(0, 64)
        .Pinned(Anchor.Left, 164, 0)
        .Rotated(14)
        .Hidden()
        .Object;
    readonly SceneObject _dealEndContainer;
    readonly SceneObject priceTag;
    bool _isSold;

    public IAPPackProduct()
    {
        _dealEndContainer = Ui.Row(Ui.Icon("icons/clock", 34), _dealEndTimer).Spaced(8).Object;
        priceTag = GemShopLayout.MoneyTag(_costText).Object;
        // This component joins the button's own object, so Object stands for the whole card when
        // Setup names or hides it.
        new Button(OpenDetails) { PressedScale = 0.97f }
            .Answering()
            .With(new Panel(Colour.White, Theme.CardRadius), this)
            .Containing(
                _thumbailImage,
                new Panel(Theme.Cream, 999).Sized(132, 132).Pinned(Anchor.Left, 92, -58).Containing(featured),
                Ui.Column(_packTitleText, _itemCountText, _dealEndContainer, priceTag)
                    .Spaced(8)
                    .Sized(290, 0)
                    .Anchored(Anchor.Right, -10, 6),
                _checkMark,
                _sold
            );
    }

    public IAPRunData Data { get; private set; } = null!;

    /// <summary>
    /// Relies on a deal that is connected to its pack, as the ones in IAPMonthlyRunData.PacksToShow
    /// are.
    /// </summary>
    IAPPackData Pack => Data.PackData!;

    public void Setup(IAPRunData packRunData, bool sold)
    {
        Data = packRunData;
        Object.Name = Pack.AssetName;
        _thumbailImage.Sprite = Pack.Thumbnail;
        _packTitleText.Text = Pack.Title;
        _costText.Text = Tarvel.IAP.GetProductPrice(Pack.Product);
        // The featured item is pictured apart.
        _itemCountText.Text = ItemCount(Pack.Decorations.Count + Pack.Dresses.Count - 1);
        ShowFeatured();
        SetCheckmarkStatus(Pack.InventoryItemExistsInInventory());
        // Only a starter deal is closed by a sale. A sold deal of another type keeps its countdown
        // and can be opened again; its check mark depends on the inventory count alone.
        if (sold && Data.DealType == IAPDealTypes.starter)
            SetAsSold();
        else
            Object.Add(new DealCountdown(_dealEndTimer, () => Data.EndDate));
        // Without a price from the store the card is hidden altogether.
        if (_costText.Text == TarvelStoreManager.NoPrice)
            Object.Active = false;
    }

    /// <summary>
    /// Only 1 has a wording of its own; 0 uses the general one. A pack of two decorations and one
    /// dress passes 2, since the featured item is not counted.
    /// </summary>
    public static string ItemCount(int others) =>
        others == 1 ? Localization.Get("Pack_ItemCountOne") : Localization.GetFormat("Pack_ItemCount", others);

    public void SetCheckmarkStatus(bool owned) => _checkMark.Object.Active = owned;

    public void OpenDetails()
    {
        if (_isSold)
        {
            Ui.Refuse(this);
            return;
        }
        var popup = Tarvel.PopUp.Require<IAPPackConfirmationPopup>("IAPPackConfirmationPopup");
        popup.Setup(Pack);
        // Closing the popup takes it off the navigation stack, onto which it is put only after it
        // has been filled.
        popup.SetonClose(Tarvel.PopUp.PopPresentedNavigationItem);
        Tarvel.PopUp.PresentNavigationItem(popup);
    }

    void SetAsSold()
    {
        _isSold = _sold.Active = true;
        // The countdown and the price make way for the sold badge.
        _dealEndContainer.Active = priceTag.Active = false;
        _thumbailImage.Alpha = 0.55f;
    }

    void ShowFeatured()
    {
        // A decoration goes before a dress. With neither, the parent is switched off, so that the
        // round panel behind the picture disappears too.
        if (Pack.FeaturedDecoration is { } decoration)
            featured.Show(decoration.ItemSprite);
        else if (Pack.FeaturedDress is { } dress)
            featured.Show(dress);
        else
            featured.Object.Parent!.Active = false;
    }
}
