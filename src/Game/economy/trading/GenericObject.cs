namespace Sprillholm;

/// <summary>What products and services share: a price in one or more currencies, and modifiers of their own.</summary>
public class GenericObject
{
    public bool available = true;

    /// <summary>One amount for each of <see cref="Currencies"/>.</summary>
    public double[] costAmmounts = [0];
    public bool defaultCurrency = true;
    public NCurrency[] costCurrencies = [NCurrency.Empty];
    public List<NEconomyModifier> modifiers = [];
    public string? nameKey;
    public string? descriptionKey;

    public NCurrency[] Currencies => defaultCurrency ? TradingManager.GetDefaultCurrencies() : costCurrencies;

    /// <summary>The player's balance in each of <see cref="Currencies"/>.</summary>
    public double[] CurrencyValues
    {
        get => Array.ConvertAll(Currencies, each => each.GetValue());
        set
        {
            foreach (var (each, balance) in Currencies.Zip(value))
                each.SetValue(balance);
        }
    }

    public int costAmmount
    {
        get => (int)costAmmounts[0];
        set => costAmmounts[0] = value;
    }

    public string currency
    {
        get => costCurrencies[0].guid;
        set =>
            costCurrencies[0] = new NCurrency(
                Guid.TryParse(value, out var id) ? SaveManager.GetPersistentVariableBase(id) : null
            );
    }

    public virtual void InitilizeCurrencies(VariableBase? currencyVar) => costCurrencies = [new(currencyVar)];

    public int findCostCurrency(NCurrency wanted) => costCurrencies.PositionOf(wanted);

    public int findCostCurrency(InventoryItemData item) => costCurrencies.PositionOf(item);

    public int findCostCurrency(VariableBase variable) => costCurrencies.PositionOf(variable);

    public bool TryBuy(NStoreObject store, int quantity) => store.TryBuy(this, quantity);

    /// <summary>The position of the last active modifier, which sets the price, or -1.</summary>
    public int EvaluateModifiers(DateTime date) => modifiers.FindLastIndex(modifier => modifier.Evaluate(date));

    public NEconomyModifier? GetModifier(DateTime date) => modifiers.ElementAtOrDefault(EvaluateModifiers(date));

    /// <summary>Unlike the price, availability follows the first active modifier.</summary>
    public bool isAvailable(DateTime date) =>
        available && (modifiers.Find(modifier => modifier.Evaluate(date))?.Available ?? true);

    public double[] GetPurchasePrices(DateTime date) => GetModifier(date)?.GetPrices(costAmmounts) ?? costAmmounts;

    public double[] GetPurchasePrices(NStoreObject store, DateTime date) => store.GetPrice(this, date);

    public int GetPurchasePrice(DateTime date) => (int)GetPurchasePrices(date)[0];
}
