/*
 * Pays an amount of one currency from where the picture stands on the first click or hover, then
 * asks its popup whether it can close and removes itself. Set must run before that, since the
 * popup field starts out null.
 */
namespace Sprillholm;

/// <summary>A piece of currency that pays once, when it is clicked or swept over.</summary>
public sealed class CurrencyTapper(Currency currencyToGive)
    : Picture(GameManager.CurrencyManager.GetCurrencyIcon(currencyToGive)),
        IClickHandler,
        IHoverHandler
{
    CurrencySpawnPopup currencySpawnPopup = null!;
    int amountToPay = 1;
    bool payed;

    public Currency CurrencyToGive => currencyToGive;

    public void Set(int amount, CurrencySpawnPopup popup) => (amountToPay, currencySpawnPopup) = (amount, popup);

    public void OnHoverChanged(PointerEvent pointer, bool inside)
    {
        if (inside)
            OnClicked(pointer);
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (payed)
            return;
        // Raised before paying, so a click that follows a hover returns early instead of paying
        // twice.
        payed = true;
        GameManager.CurrencyManager.AddTo(currencyToGive, amountToPay, Object.Position.X, Object.Position.Y);
        currencySpawnPopup.CheckTimeToClose();
        Object.Destroy();
    }
}
