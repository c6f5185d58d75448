namespace Sprillholm;

/// <summary>Picks from a list by chance.</summary>
public static class Lottery
{
    /// <summary>Up to <paramref name="amount"/> of the candidates, in random order.</summary>
    public static List<T> Draw<T>(this IEnumerable<T> candidates, int amount)
    {
        var drawn = candidates.ToList();
        drawn.Shuffle();
        return [.. drawn.Take(amount)];
    }
}
