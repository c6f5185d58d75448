/*
 * Looks for ways to make money out of nothing. GainfulTrades turns exchange offers, potion rows
 * and recycled shop products into Trade records and raises the worth of currencies until nothing
 * changes or the rounds run out. GainfulSkips separately compares the gems that an expedition can
 * bring with the gems that skipping its timer costs. Recipes and prices reach both through small
 * helpers that reduce game data to an Ingredient, a currency with an amount.
 */
using Quorvath.DressFramework;
using Quorvath.TarvelFramework;

namespace Sprillholm.Workbench;

/// <summary>No round of exchanges, potions and recycling ends with more than it began with, and no skip earns its gems back.</summary>
sealed class MoneyLoopCheck : IContentCheck
{
    const int Rounds = 200;

    sealed record Trade(string Name, Ingredient Paid, IReadOnlyList<Ingredient> Gained);

    public IEnumerable<string> Problems() => [.. GainfulTrades(), .. GainfulSkips()];

    // Each currency is worth the best that it can be traded for. That settles unless some round of trades gains.
    static IEnumerable<string> GainfulTrades()
    {
        List<Trade> trades = [.. Exchanges(), .. Potions(), .. BuyingToRecycle()];
        // All start at 1 and can only rise. A currency that is missing from CurrencyItems.All
        // makes the lookups in RaisesWorth throw.
        var worth = CurrencyItems.All.ToDictionary(currency => currency, _ => 1.0);
        List<Trade> gainful = [];
        // Each round overwrites the list, so only trades that still raise a worth in the last
        // round are reported. Early raises are normal, as a gain passes along a chain of trades
        // one step at a time.
        for (var round = 0; round < Rounds; round++)
            gainful = trades.FindAll(RaisesWorth);
        return gainful.Select(trade => $"{trade.Name} is part of, or leads to, a round of trades that makes money.");

        bool RaisesWorth(Trade trade)
        {
            // The value of what one unit of the paid currency buys. Paying 10 for 5 of a currency
            // worth 4 gives 5 * 4 / 10 = 2, so the paid currency rises from 1 to 2.
            var each = trade.Gained.Sum(part => part.Cost * worth[part.Currency]) / trade.Paid.Cost;
            if (each <= worth[trade.Paid.Currency])
                return false;
            worth[trade.Paid.Currency] = each;
            return true;
        }
    }

    static IEnumerable<Trade> Exchanges() =>
        from offer in ExchangeOffer.All
        let service = TradingManager.tradingObject.GetServiceByName(offer.serviceName)
        where service is not null
        select new Trade(service.name, PriceOf(service), [new($"{offer.currencyToGive}", offer.amountToGive)]);

    static IEnumerable<Trade> Potions() =>
        from row in Sheets.Load<AlchemyLabData>().Data
        select new Trade(
            row.Key,
            new(row.Value.CurrencyCost, row.Value.CostAmount),
            [new(row.Value.CurrencyReward, row.Value.RewardAmount)]
        );

    /// <summary>
    /// The slots are copied with the refund in place of the cost, since recycling gives back the
    /// refund. Products without a recipe cannot be recycled and are left out.
    /// </summary>
    static IEnumerable<Trade> BuyingToRecycle() =>
        from product in TradingManager.tradingObject.Products
        let recipe = RecipeOf(product.inventoryId)
        where recipe is not null
        select new Trade(
            $"Recycling {product.name}",
            PriceOf(product),
            [.. recipe.Slots.Select(slot => slot with { Cost = slot.Refund })]
        );

    /// <summary>
    /// Compares the average find of the largest crew with the skip's price; breaking even is
    /// reported too. With a probability of 0.5, 2 to 4 gems and a crew factor of 2, found is 0.5 *
    /// 6 / 2 * 2 = 3 before critters. One second is taken off the duration so that a trip of
    /// exactly 7200 seconds stays below the two-hour mark.
    /// </summary>
    static IEnumerable<string> GainfulSkips() =>
        from map in MapInventoryItemData.All
        let row = Sheets.Load<ExpeditionRewards>()[map.ID]
        let crew = 1 + row.VillagerCountMultiplier * (ExpeditionsPopup.CrewLimit(int.MaxValue) - 1)
        let found = row.GemsProbability * (row.GemsMin + row.GemsMax) / 2 * crew + CritterGems(map)
        let skip = Sheets.Load<TimerSkipCosts>().GetGemsCost((row.ExpeditionDuration - 1) / 3600)
        where found >= skip
        select $"A full crew finds {found:0.#} gems on {map.DataName}, and skipping the trip costs only {skip}.";

    /// <summary>
    /// The critter's gems are added in full, outside the probability and the crew factor. A map
    /// that no species names adds nothing.
    /// </summary>
    static int CritterGems(MapInventoryItemData map) =>
        CritterCatalogue.All.Find(species => species.ExpeditionMap == map) is { } guest
            ? Sheets.Load<CritterData>()[guest.ID].GemsAmount
            : 0;

    static Ingredient PriceOf(GenericObject entry) => new(entry.Currencies[0].GetName(), entry.costAmmount);

    static Recipe? RecipeOf(int id) =>
        SprillDatabase.GetDecorationById(id) is SprillDecorationItemData furniture ? Recipe.Of(furniture)
        : DressDatabase.GetDressByInventoryID(id) is { } dress ? Recipe.Of(dress)
        : null;
}
