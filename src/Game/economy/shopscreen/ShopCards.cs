/*
 * Builds each kind of shop card as a button component joined to an item card, and fills the fields
 * that the component uses later. Product, FreeItem and Emote pass through Assemble for the parts
 * that every ProductButton needs, while Exchange and AdCurrency wire an item card to their own tap
 * action. The product cards come out blank and show nothing useful until Setup is called on them.
 */
namespace Sprillholm;

/// <summary>Lays out the cards of the shop.</summary>
static class ShopCards
{
    public static readonly Vector2 Size = new(300, 290);

    public static StoreProductButton Product()
    {
        // The same price tag is both field and footer, so what Setup shows through currencyDisplay
        // appears on the card.
        var button = new StoreProductButton { currencyDisplay = PriceTag.Create() };
        return Assemble(button, button.currencyDisplay).Named("Product");
    }

    /// <summary>
    /// Leaves currencyDisplay null, so Setup skips the price and the video tag stays as the footer.
    /// </summary>
    public static StoreProductButton FreeItem() =>
        Assemble(new StoreProductButton { isAdProduct = true }, VideoTag()).Named("FreeItem").Containing(FreeBadge());

    public static EmoteProductButton Emote()
    {
        var price = PriceTag.Create();
        // The buy button is the price tag's own object, so SetCheckmarkStatus takes the price away
        // once the emote is owned.
        var button = new EmoteProductButton
        {
            currencyDisplay = price,
            buyButton = price.Object,
            requestIndicator = Ui.Alert().Pinned(Anchor.TopLeft, 14, -14).Object,
        };
        return Assemble(button, price).Named("Emote").Containing(button.requestIndicator);
    }

    public static StoreConverterButton Exchange(ExchangeOffer offer, int place)
    {
        var button = new StoreConverterButton(offer) { costDisplay = PriceTag.Create() };
        var card = Ui.ItemCard(button.Confirm, button.costDisplay).Show(null, Amount(offer), place);
        button.productImage = card.Picture;
        card.Named(offer.serviceName).With(button);
        return button;
    }

    public static AdCurrencyButton AdCurrency()
    {
        var button = new AdCurrencyButton
        {
            currencyToGive = Currency.Gems,
            rewardText = Ui.Text(size: 64).Outlined().Pinned(Anchor.BottomRight, -48, 44),
            claimedImage = ClaimedCover(),
        };
        var card = Ui.ItemCard(button.Watch, VideoTag()).Show("shop/goods/gems_few", "", 2);
        card.Caption.Localized("Store_FreeGems");
        card.Ground.Containing(button.rewardText);
        card.Named("CurrencyAd").With(button).Containing(button.claimedImage, FreeBadge());
        return button;
    }

    /// <summary>
    /// Setup and SoldStampFeedback use all the fields assigned here without a null check, so a new
    /// kind of product card should be built through this method too.
    /// </summary>
    static T Assemble<T>(T button, ScenePart footer)
        where T : ProductButton
    {
        button.card = Ui.ItemCard(button.Tap, footer).With(button);
        button.card.Ground.Containing(button.picture = ProductPicture.Create(dressSize: 164).Stretched(12));
        return button.Containing(
            button.checkMark = Ui.Icon("icons/done", 56).Named("Owned").Pinned(Anchor.TopRight, -16, -16).Object,
            button.claimedOverlay = ClaimedCover(),
            button.soldStamp = new SoldStamp().Named("Stamp").At(0, 40).Hidden()
        );
    }

    /// <summary>
    /// The currency must have an item in CurrencyItems, or reading IconPath throws. An amount of
    /// 1500 is written with a group separator, as 1,500 in English.
    /// </summary>
    static string Amount(ExchangeOffer offer) =>
        $"<icon={CurrencyItems.Named($"{offer.currencyToGive}")!.IconPath}> {offer.amountToGive:N0}";

    static Flow FreeBadge() => Ui.Badge("Generic_Free");

    static Flow VideoTag() =>
        Ui.Row(Ui.Icon("icons/video", 44), Ui.Text("Generic_Watch", 30).Outlined())
            .Spaced(10)
            .Sized(PriceTag.Width, Theme.SmallButtonHeight)
            .With(new ButtonFace(Theme.Sun));

    /// <summary>
    /// Covers the whole card and is not hidden here: for product cards, IsAvailable in Setup
    /// decides whether it shows.
    /// </summary>
    static SceneObject ClaimedCover() =>
        new Panel(Theme.Cream.WithAlpha(0.8f), Theme.CardRadius)
            .Named("Claimed")
            .Stretched()
            .Containing(
                Ui.Icon("icons/done", 110).At(0, 40),
                Ui.Row(Ui.Text("Store_Claimed", 30))
                    .Sized(PriceTag.Width + 40, Theme.SmallButtonHeight + 12)
                    .Pinned(Anchor.Bottom, 0, 17)
                    .With(new Panel(Theme.Grey, 999))
            )
            .Object;
}
