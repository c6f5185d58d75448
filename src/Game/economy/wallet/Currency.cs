namespace Sprillholm;

/// <summary>What the player pays with: two kinds of money and three materials. The numbers are stored in saves.</summary>
public enum Currency
{
    Coins = 0,
    Gems = 1,
    Pebbles = 3,
    Threads = 4,
    Trinkets = 5,
    None = 6,
}
