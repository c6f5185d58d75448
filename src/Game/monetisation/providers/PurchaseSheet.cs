/*
 * Asks the player to confirm a purchase and passes the answer on as true or false, through the
 * closing that ProviderScreen.Ask provides. The title and price come from the product, the picture
 * from its listing.
 */
namespace Sprillholm;

/// <summary>The local store's till, which says plainly that it charges nothing.</summary>
public static class PurchaseSheet
{
    /// <summary>
    /// The product's id must have a listing, because the picture is read from it directly; products
    /// made by StoreListings.Describe meet this. The cancel button, the cross and the back key all
    /// answer false.
    /// </summary>
    public static void Show(StoreProduct product, Action<bool> answered) =>
        ProviderScreen.Ask(
            "PurchaseSheet",
            1040,
            answered,
            close =>
                [
                    Ui.Title("PurchaseSheet_Title"),
                    Ui.CardRow(
                        Ui.Picture(StoreListings.Find(product.Id)!.picture, 220, 190),
                        Ui.Column(
                                Ui.Paragraph(size: Theme.HeadingSize).Saying(product.Title),
                                Ui.Paragraph().Coloured(Theme.SoftInk).Saying(TarvelStoreManager.PriceText(product))
                            )
                            .Spaced(8)
                    ),
                    Ui.Well(Ui.Paragraph("PurchaseSheet_Note")),
                    Ui.Row(
                        Ui.Cancel(clicked: () => close(false)),
                        Ui.Accept("PurchaseSheet_Confirm", () => close(true))
                    ),
                ]
        );
}
