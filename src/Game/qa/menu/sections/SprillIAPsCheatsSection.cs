/*
 * Claims whatever product code is in the field, typed by hand or filled in by a pack's button.
 */
namespace Sprillholm;

/// <summary>Claims a product by its code, without paying.</summary>
public sealed class SprillIAPsCheatsSection : CheatsUISection
{
    readonly TextField idInputField = QaUi.Field("Product", TextKind.Integer, 260);
    readonly ScrollView packs = Ui.ScrollGrid(new(480, Theme.SmallButtonHeight));

    public SprillIAPsCheatsSection()
        : base("Packs") =>
        this.Containing(
            QaUi.Line(
                "Codes 1 to 6 are gems; the packs are below.",
                idInputField,
                QaUi.Button("Claim", () => WithId(idInputField, Claim), Theme.Leaf)
            ),
            packs
        );

    /// <summary>
    /// The packs are read from the store when the section starts, not in the constructor, and
    /// sorted by product.
    /// </summary>
    protected override void OnStarted() =>
        packs.Refill(GameManager.Stores.IAPs.GetAllIAPPacks().OrderBy(pack => pack.Product).Select(IAPCheatButton));

    /// <summary>
    /// Pressing a pack only writes its code into the field; Claim still has to be pressed.
    /// </summary>
    ThemedButton IAPCheatButton(IAPPackData pack) =>
        QaUi.Button($"{(int)pack.Product}: {pack.Title}", () => idInputField.Text = $"{(int)pack.Product}");

    void Claim(int product) =>
        NotifyResult(SprillCheats.TryClaim(product) ? "IAP Claimed" : $"No product has the code {product}");
}
