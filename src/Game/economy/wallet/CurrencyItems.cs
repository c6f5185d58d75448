namespace Sprillholm;

/// <summary>The inventory items whose amounts are the player's balances.</summary>
public static class CurrencyItems
{
    /// <summary>In the order in which the game lists them.</summary>
    public static readonly IReadOnlyList<Currency> All =
    [
        Currency.Coins,
        Currency.Gems,
        Currency.Pebbles,
        Currency.Threads,
        Currency.Trinkets,
    ];

    // None has a default amount: a balance spent to zero would read as the default again.
    static readonly InventoryData Resources = new(
        InventoryType.Resources,
        [
            Item(1, "Coins", "coins"),
            Item(2, "Gems", "gems"),
            Item(3, "TimeTickets", "time-ticket"),
            Item(4, "Pebbles", "pebbles"),
            Item(5, "Threads", "threads"),
            Item(6, "Trinkets", "trinkets"),
        ]
    );

    /// <summary>The balance item of a currency as the sheets name it.</summary>
    public static InventoryItemData? Named(string name) =>
        Resources.Items.FirstOrDefault(item => item.DataName == name);

    [InventorySource]
    static IEnumerable<InventoryData> Inventories() => [Resources];

    static InventoryItemData Item(int id, string name, string icon) =>
        new()
        {
            ID = id,
            DataName = name,
            HasUnlimitedAmount = true,
            IconPath = $"icons/{icon}",
        };
}
