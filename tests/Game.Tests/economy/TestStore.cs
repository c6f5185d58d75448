/*
 * Builds a small shop with a known wallet and installs its catalogue in the static
 * TradingManager.tradingObject, so the most recently constructed TestStore is the one in force.
 */
namespace Sprillholm.Game.Tests;

/// <summary>A store in a catalogue of its own, which sells time tickets for 25 coins and 2 pebbles.</summary>
sealed class TestStore
{
    public readonly CurrencyManager Wallet = new() { Coins = 50, Pebbles = 4 };
    public readonly NStoreObject Store = new(9) { itemIds = [7], servicesIds = [3] };
    public readonly ServiceObject Service = new() { costAmmounts = [10] };
    public readonly ProductObject Ticket;

    public TestStore()
    {
        // Costs pair up by position, 25 with Coins and 2 with Pebbles, so the starting 50 and 4
        // pay for exactly two tickets.
        Ticket = new()
        {
            oldID = Wallet.TimeTicketsData.ID,
            defaultCurrency = false,
            costCurrencies = [new(Wallet.CoinsData), new(Wallet.PebblesData)],
            costAmmounts = [25, 2],
            sellAmmounts = [5, 1],
        };
        TradingManager.tradingObject = new()
        {
            Products = [Ticket],
            indexProducts = [7],
            Services = [Service],
            indexServices = [3],
            defualtCurrencies = [new(Wallet.CoinsData)],
        };
    }

    public (int Coins, int Pebbles, int Tickets) Balances => (Wallet.Coins, Wallet.Pebbles, Wallet.TimeTickets);
}
