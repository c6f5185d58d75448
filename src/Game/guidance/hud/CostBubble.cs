/*
 * Fits a fixed row of displays to a price. Both public loaders go through Load, which fills one
 * display per currency and hides the spare ones.
 */
namespace Sprillholm;

/// <summary>A line of cost labels, one for each currency of a price.</summary>
public sealed class CostBubble : Component
{
    public IReadOnlyList<SprillCurrencyDisplay> currencyDisplays = [];

    public IEnumerable<SprillCurrencyDisplay> Shown => currencyDisplays.Where(display => display.Object.Active);

    /// <summary>
    /// Rounds each amount down before multiplying, so 2.9 at a quantity of 3 shows as 6, not 8.
    /// </summary>
    public void LoadCost(GenericObject service, int quantity = 1) =>
        Load(
            service.Currencies.Length,
            (display, i) => display.Setup(service.Currencies[i], quantity * (int)Math.Floor(service.costAmmounts[i]))
        );

    public void LoadCurrencyCost(Currency[] currencies, int[] costs) =>
        Load(currencies.Length, (display, i) => display.Setup(currencies[i], costs[i]));

    /// <summary>
    /// For a price in two currencies, displays 0 and 1 are filled and the rest switched off, which
    /// also clears away a longer price shown earlier.
    /// </summary>
    void Load(int count, Action<SprillCurrencyDisplay, int> fill)
    {
        foreach (var (i, display) in currencyDisplays.Index())
        {
            display.Object.Active = i < count;
            if (i < count)
                fill(display, i);
        }
    }
}
