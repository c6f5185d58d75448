/*
 * Pays the gem and coin bundles of a reward through the currency manager, and lists the local
 * codes that IsCheat must recognise.
 */
namespace Sprillholm;

/// <summary>The game's promo-code field, which pays rewards into the wallet.</summary>
public sealed class SprillPasswordController : PasswordController
{
    public SprillPasswordController() => cheats = [codes.grantAll, codes.overlay, codes.pointers, .. codes.others];

    public override void GiveGems(RewardResponseData bundle) => Credit(Currency.Gems, bundle.quantity);

    public override void GiveCoins(RewardResponseData bundle) => Credit(Currency.Coins, bundle.quantity);

    void Credit(Currency currency, int amount)
    {
        // The payment is given the field's position on both axes.
        var from = _inputField.Object.Position;
        // Zero and negative quantities pay nothing.
        if (amount > 0)
            GameManager.CurrencyManager.AddTo(currency, amount, from.X, from.Y);
    }
}
