namespace Sprillholm;

/// <summary>An amount of a currency as a sheet names it. Any other name looks like coins, but can be neither paid nor refunded.</summary>
public readonly record struct Ingredient(string Name, int Cost)
{
    public Currency Currency => Known ?? Currency.Coins;
    public Sprite? Icon => Wallet.GetCurrencyIcon(Currency);
    public int Balance => Known is { } currency ? Wallet.BalanceOf(currency) : 0;
    public bool LooksAffordable => Wallet.BalanceOf(Currency) >= Cost;
    public bool CanPay => Balance >= Cost;

    /// <summary>What recycling gives back: half, rounded up.</summary>
    public int Refund => Cost / 2 + Cost % 2;

    static CurrencyManager Wallet => GameManager.CurrencyManager;
    Currency? Known =>
        CurrencyItems.Named(Name) is not null
        && Enum.TryParse(Name, out Currency known)
        && CurrencyItems.All.Contains(known)
            ? known
            : null;

    public void Pay() => Add(-Cost);

    public void GiveRefund() => Add(Refund);

    void Add(int amount)
    {
        if (Known is { } currency)
            Wallet.UpdateCurrency(currency, amount);
    }
}
