namespace Sprillholm;

/// <summary>Asks the player to confirm a purchase.</summary>
public sealed class ConfirmPurchasePopup : ModalWithClosePopup
{
    public const string Name = "ConfirmPurchasePopup";

    public void Setup(
        Sprite? spriteToDisplay,
        Currency[] currencies,
        int[] costs,
        bool allowMultibuy,
        bool useHorizontalCurrencies,
        string purchaseTitle
    ) { }
}
