/*
 * Prices houses in gems and floors in several currencies, and takes the cost from the wallet.
 * FloorPrice is the one source of floor prices, so the check, the payment and the displayed costs
 * agree.
 */
namespace Sprillholm;

// Houses and floors are paid straight from the wallet; the caller unlocks what was bought.
public sealed partial class SprillStoresManager
{
    static CurrencyManager Wallet => GameManager.CurrencyManager;

    public bool TryBuyHouse(string houseId)
    {
        var cost = GameManager.BalanceManager.HouseCosts[houseId].GemsCost;
        if (Wallet.Gems < cost)
            return false;
        Wallet.Gems -= cost;
        return true;
    }

    public bool CanAffordBuyFloor(int floorIndex, string houseId) =>
        FloorPrice(floorIndex, houseId).All(part => Wallet.BalanceOf(part.Currency) >= part.Cost);

    public bool TryBuyFloor(int floorIndex, string houseId)
    {
        // All currencies are checked before any is charged, so a refused purchase leaves the
        // wallet untouched.
        if (!CanAffordBuyFloor(floorIndex, houseId))
            return false;
        foreach (var (currency, cost) in FloorPrice(floorIndex, houseId))
            Wallet.UpdateCurrency(currency, -cost);
        return true;
    }

    /// <summary>Only the currencies that the floor really costs.</summary>
    public void GetFloorCosts(int floorIndex, string houseId, out Currency[] currencies, out int[] costs)
    {
        var parts = FloorPrice(floorIndex, houseId).Where(part => part.Cost > 0).ToArray();
        // Both arrays come from the same filtered list, so a currency and its cost share an index.
        currencies = Array.ConvertAll(parts, part => part.Currency);
        costs = Array.ConvertAll(parts, part => part.Cost);
    }

    static IEnumerable<(Currency Currency, int Cost)> FloorPrice(int floorIndex, string houseId)
    {
        var floor = GameManager.BalanceManager.FloorCosts[floorIndex];
        var surcharge = GameManager.BalanceManager.HouseCosts[houseId].FloorCostMultiplier;
        int[] bases = [floor.CoinsCost, floor.GemsCost, floor.PebblesCost, floor.ThreadsCost, floor.TrinketsCost];
        // Prices pair with currencies by position, so the order of bases must match
        // CurrencyItems.All. The house's surcharge is rounded down: a base of 150 with a
        // multiplier of 0.25 costs 150 + 37 = 187.
        return CurrencyItems.All.Zip(bases.Select(cost => cost + (int)MathF.Floor(surcharge * cost)));
    }
}
