/*
 * Builds the widgets of the purchase confirmation and stores them in the popup's fields as it
 * goes. Two alternative bodies sit in the same modal: the purchase overlay, made by Purchase, and
 * the exchange overlay, made from two Side cards with an arrow between them. Nothing is filled in
 * here; the popup's setup methods choose a body and set its texts, pictures and visible buttons.
 */
namespace Sprillholm;

/// <summary>Lays out the purchase confirmation.</summary>
static class ConfirmPurchaseLayout
{
    [Resource($"Popups/{ConfirmPurchasePopup.Name}")]
    static ConfirmPurchasePopup Create() =>
        Modal.Create<ConfirmPurchasePopup>(
            width: 1100,
            popup =>
                [
                    Ui.Title(),
                    popup.puchaseOverlay = Purchase(popup).Object,
                    popup.exchangeOverlay = Ui.Row(
                            Side(
                                popup.costCurrency = Ui.Icon(size: 150),
                                popup.costAmount = Ui.Text(size: 56),
                                pastel: 0
                            ),
                            Ui.Icon("icons/arrow-right", 96),
                            Side(
                                popup.obtainCurrency = Ui.Icon(size: 150),
                                popup.obtainAmount = Ui.Text(size: 56),
                                pastel: 1
                            )
                        )
                        .Spaced(48)
                        .Object,
                    popup._message = Ui.Note(),
                    Ui.Row(
                        popup._acceptButton = Ui.Accept("ConfirmPurchase_Accept", popup.PlayPurchaseSFX),
                        popup.gemShopButton = Ui.Button(
                                "ConfirmPurchase_GemShop",
                                popup.OpenGemShop,
                                icon: "icons/gems"
                            )
                            .Named("GemShop")
                    ),
                ]
        );

    /// <summary>
    /// Creates two cost displays for the same prices: a large column beside the picture and a
    /// smaller row underneath. The popup shows and fills one of them per purchase, so both have to
    /// be assigned. The minus and plus buttons only pass a step of one to AddAmount, which keeps
    /// the amount within its limits.
    /// </summary>
    static Flow Purchase(ConfirmPurchasePopup popup) =>
        Ui.Column(
            Ui.Row(
                    new Panel(Theme.Pastel(1), Theme.CardRadius, outlined: false)
                        .Sized(460, 330)
                        .Containing(
                            popup.picture = ProductPicture.Create(dressSize: 290).Stretched(20),
                            popup.buildOverlay = Ui.Icon("icons/hammer", 120).Pinned(Anchor.BottomRight, -30, 40).Object
                        ),
                    popup.details = Ui.Column(
                            popup.productName = Ui.Paragraph(size: Theme.HeadingSize),
                            popup.verticalDisplays = Costs(Ui.Column().Named("Cost").Spaced(6), 52),
                            popup.costAmountButtons = Ui.Row(
                                Ui.IconButton("icons/minus", () => popup.AddAmount(-1)).Named("Less").Repeating(),
                                popup.amountDisplay = Ui.Heading().Named("Amount").Sized(130, 60),
                                Ui.IconButton("icons/plus", () => popup.AddAmount(1)).Named("More").Repeating()
                            ).Object
                        )
                        .Sized(460, 0)
                        .Object
                )
                .Spaced(40),
            popup.materialsSepatator = new Panel(Theme.Sand, 999, outlined: false).Sized(900, 6).Object,
            popup.horizontalDisplays = Costs(Ui.Row().Named("Cost").Spaced(30), 36)
        );

    static CostBubble Costs(Flow line, float size)
    {
        // Makes one price display for each entry of CurrencyItems.All, so the bubble has room for
        // a cost in every one of them at once.
        var bubble = new CostBubble { currencyDisplays = [.. CurrencyItems.All.Select(_ => Ui.Price(size))] };
        // The same displays go into the bubble's own list and under the line, so what the bubble
        // fills is what the layout arranges.
        line.With(bubble).Containing(bubble.currencyDisplays);
        return bubble;
    }

    /// <summary>
    /// The icon and label come from the caller, which has already kept them in popup fields for
    /// SetupExchange to fill. The pastel number selects the card's colour, 0 for what is paid and 1
    /// for what is received.
    /// </summary>
    static Flow Side(Picture icon, Label amount, int pastel) =>
        Ui.Column(icon, amount)
            .Spaced(8)
            .Sized(300, 290)
            .With(new Panel(Theme.Pastel(pastel), Theme.CardRadius, outlined: false));
}
