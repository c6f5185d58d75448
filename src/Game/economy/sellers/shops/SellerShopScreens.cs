/*
 * Lays out the two shops and their confirmations, which are fetched by resource name. Shop builds
 * either shop from a popup type and a card type, and Card, Find and Buy make the pieces. The
 * layouts also fill the popups' public fields, which Open and Setup later read, so a piece left
 * unassigned here fails only when the popup is used.
 */
namespace Sprillholm;

/// <summary>The layouts of the sellers' shops and of their confirmations.</summary>
static class SellerShopScreens
{
    /// <summary>
    /// Caps what a shop can show: with six unowned goods only four get a card, and with two the
    /// other cards are hidden.
    /// </summary>
    const int Cards = 4;

    [Resource("Popups/" + InventionsStorePopup.Name)]
    static InventionsStorePopup Inventions() =>
        Shop<InventionsStorePopup, InventionProductButton>("Tock", "sellers/inventor-stall");

    [Resource("Popups/" + MapStorePopup.Name)]
    static MapStorePopup Maps() => Shop<MapStorePopup, MapProductButton>("Wren", "sellers/map-stall");

    [Resource("Popups/" + InventionsConfirmPopup.Name)]
    static InventionsConfirmPopup ConfirmInvention() =>
        Modal.Create<InventionsConfirmPopup>(
            880,
            popup =>
                [
                    Ui.Title(),
                    Ui.Framed(popup.productDisplay = Ui.Picture(null, 520, 300)),
                    popup._message = Ui.Paragraph(),
                    Buy(popup),
                ]
        );

    /// <summary>
    /// One display more than the previews is made, because Setup writes the count of finds into the
    /// one at index Previews: with 3 previews, displays 0 to 2 show items and display 3 the number.
    /// </summary>
    [Resource("Popups/" + ConfirmMapPurchasePopup.Name)]
    static ConfirmMapPurchasePopup ConfirmMap() =>
        Modal.Create<ConfirmMapPurchasePopup>(
            880,
            popup =>
                [
                    Ui.Title(),
                    popup.productDisplay = Ui.Picture(null, 420, 260),
                    Ui.Text("Confirm_Map_Purchase_Finds"),
                    Ui.Row(
                            popup.productDisplays = [
                                .. Enumerable.Range(0, ConfirmMapPurchasePopup.Previews + 1).Select(Find),
                            ]
                        )
                        .Spaced(16),
                    Buy(popup),
                ]
        );

    static TShop Shop<TShop, TButton>(string seller, Sprite stall)
        where TShop : SellerShopPopup, new()
        where TButton : SellerProductButton, new() =>
        Modal.Create<TShop>(
            1800,
            720,
            shop =>
            {
                shop.productButtons = [.. Enumerable.Range(0, Cards).Select(Card<TButton>)];
                // The spot lies left of and below the middle of the canvas, so the camera is aimed
                // right of and above the seller. With a view 10 units high on a canvas 1000 high,
                // (-700, -376) becomes an offset of (7, 3.76).
                var cards = Ui.Row(shop.productButtons).Named("Goods").Spaced(20).Sized(0, 390);
                (shop.buttonsLayout, shop.sellersSpot) = (cards, new(-700, -376));
                return
                [
                    Ui.Title($"{seller}_Shop_Title"),
                    Ui.Row(
                        Ui.Framed(Ui.Picture(stall, 350, 540), pastel: 4),
                        Ui.Column(
                            Ui.Paragraph($"{seller}_Shop_Greeting"),
                            cards,
                            shop._acceptButton = Ui.Button("Seller_Shop_Leave", small: true).Named("Leave")
                        )
                    ),
                ];
            }
        );

    /// <summary>
    /// The card is built empty; the shop's Open gives it a product and a popup through Setup. The
    /// click handler may be bound already, since it reads both only when clicked.
    /// </summary>
    static TButton Card<TButton>(int index)
        where TButton : SellerProductButton, new()
    {
        var button = new TButton();
        var price = Ui.PriceButton(small: true).Named("Price");
        var card = Ui.ItemCard(button.OnClick, price).Named($"Goods{index}").Sized(300, 360);
        // The price is a button of its own, so its click is passed on to the card; pressing either
        // opens the confirmation.
        price.Clicked.Add(card.Click);
        (button.currencyDisplay, button.requestIndicator) = (price.Price, Ui.Badge("Seller_Shop_Wanted").Object);
        // Both must sit on the same object, because the product button finds its card by looking
        // there.
        card.With(button).Containing(button.requestIndicator);
        return button;
    }

    static MapProductDisplay Find(int index)
    {
        var display = new MapProductDisplay
        {
            decorationImage = Ui.Picture(null, 148, 148),
            amountDisplay = new Label("", 32),
        };
        Ui.Framed(display.decorationImage, index)
            .Named($"Find{index}")
            .With(display)
            .Containing(display.amountDisplay.Stretched(10));
        return display;
    }

    /// <summary>
    /// Registers the button as the popup's accept button and its price part as the currency
    /// display, so Setup can fill in the cost.
    /// </summary>
    static ThemedButton Buy(SellerConfirmPopup popup)
    {
        var buy = Ui.PriceButton(key: "Generic_Buy").Named("Accept");
        (popup._acceptButton, popup.currencyDisplay) = (buy, buy.Price);
        return buy;
    }
}
