namespace Sprillholm;

/// <summary>Shows a price or a reward with its currency's icon, and whether the player has that much.</summary>
public sealed class SprillCurrencyDisplay : Component
{
    public required Picture currencyIcon;
    public required Label currencyAmount;
    public Colour sufficientFundsColor = Colour.White;
    public Colour insuficientFundsColor = Theme.Coral;

    /// <summary>Lets a material read "owned/needed".</summary>
    public bool showInventoryAmount = true;
    public VerticalCurrencyDisplay? verticalCurrencyDisplay;

    /// <summary>The button whose caption, such as "Buy", stands before this price and gives way to "Free!".</summary>
    public ThemedButton? captionedButton;

    public int Amount { get; private set; }
    public bool CanAfford { get; private set; }
    public bool IsMaterial { get; private set; }
    public Picture CurrencyIcon => currencyIcon;

    public void Setup(NCurrency currency, int amount) => Setup(GetCurrencyFromNCurrency(currency), amount);

    public void Setup(Currency currency, int amount)
    {
        var owned = CurrencyOwned(currency);
        var free = amount <= 0;
        (Amount, CanAfford) = (amount, owned >= amount);

        currencyIcon.Sprite = GameManager.CurrencyManager.GetCurrencyIcon(currency);
        currencyIcon.Object.Active = !free;
        captionedButton?.HidesCaption = free;
        verticalCurrencyDisplay?.SetAvailableStatus(CanAfford);
        currencyAmount.Colour = CanAfford ? sufficientFundsColor : insuficientFundsColor;
        Localization
            .Instance.CurrentFontMaterial.GetMaterial(free ? FontMaterialPack.Free : FontMaterialPack.Highlighted)
            .ApplyTo(currencyAmount);
        currencyAmount.Text =
            free ? $"<wave><sprill>{Localization.Get("Generic_Free")}</>"
            : showInventoryAmount && IsMaterial ? MaterialText(owned, amount)
            : $"{amount}";
    }

    /// <summary>How a cost in a material reads everywhere: what is in hand towards what is needed, "3/5", and "5/5" once there is enough.</summary>
    public static string MaterialText(int owned, int amount) => $"{Math.Clamp(owned, 0, amount)}/{amount}";

    public int CurrencyOwned(Currency currency)
    {
        if (currency is Currency.None || !Enum.IsDefined(currency))
            return 0;
        IsMaterial = currency is not (Currency.Coins or Currency.Gems);
        return GameManager.CurrencyManager.BalanceOf(currency);
    }

    public static Currency GetCurrencyFromNCurrency(NCurrency currency)
    {
        var name = currency.GetName();
        if (Enum.TryParse(name, out Currency known) && known != Currency.None && Enum.GetName(known) == name)
            return known;
        Log.Error($"<color=white>Currency {name} not supported in CurrencyDisplay</color>");
        return Currency.Coins;
    }
}
