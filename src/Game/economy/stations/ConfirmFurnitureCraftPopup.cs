/*
 * Lets the player set a number of copies and see the price grow with it. Setup takes the recipe's
 * slots and calls AddAmount, and the minus and plus buttons call it again, so that one method
 * keeps the count, its label and the prices in step. Nothing is paid here: CurrencyCost and
 * CraftAmount can be read from outside.
 */
namespace Sprillholm;

/// <summary>Asks how many copies to make, and shows what the first two ingredients come to.</summary>
public sealed class ConfirmFurnitureCraftPopup : ModalWithClosePopup
{
    const int MostCopies = 99;

    readonly ItemView furnitureSprite = new(240);
    readonly Label amountDisplay = Ui.Heading();
    readonly SprillCurrencyDisplay[] sprillCurrencyDisplays = [Ui.Price(), Ui.Price()];

    public IReadOnlyList<Ingredient> CurrencyCost { get; private set; } = [];
    public int CraftAmount { get; private set; } = 1;

    public void Setup(Recipe recipe)
    {
        recipe.ShowOn(furnitureSprite);
        CurrencyCost = recipe.Slots;
        AddAmount(0);
    }

    public void AddAmount(int delta)
    {
        // Holds the count from 1 to 99: a minus at 1 leaves 1, and a plus at 99 leaves 99.
        CraftAmount = Math.Clamp(CraftAmount + delta, 1, MostCopies);
        amountDisplay.Text = $"x {CraftAmount}";
        // Zip ends with the shorter list, so a third ingredient gets no display. A cost of 5 at x
        // 3 shows 15.
        foreach (var (display, ingredient) in sprillCurrencyDisplays.Zip(CurrencyCost))
            display.Setup(ingredient.Currency, ingredient.Cost * CraftAmount);
    }

    [Resource("Popups/ConfirmFurnitureCraftPopup")]
    static ConfirmFurnitureCraftPopup Create() =>
        Modal.Create<ConfirmFurnitureCraftPopup>(
            800,
            popup =>
                [
                    Ui.Title("99002_Invention_Title"),
                    popup.furnitureSprite,
                    Ui.Row(
                        Ui.IconButton("icons/minus", () => popup.AddAmount(-1)).Repeating(),
                        popup.amountDisplay,
                        Ui.IconButton("icons/plus", () => popup.AddAmount(1)).Repeating()
                    ),
                    Ui.Row(popup.sprillCurrencyDisplays),
                    popup._acceptButton = Ui.Accept("Carpenter_Start"),
                ]
        );
}
