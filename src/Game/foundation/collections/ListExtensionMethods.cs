namespace Sprillholm;

/// <summary>Shuffles lists in place.</summary>
public static class ListExtensionMethods
{
    /// <summary>Shuffles with a generator of its own, leaving the first <paramref name="keep"/> elements where they are.</summary>
    public static void Shuffle<T>(this IList<T> list, int keep = 0)
    {
        var random = Dice.Fork();
        for (var last = list.Count - 1; last > keep; last--)
            list.Swap(random.Next(keep, last + 1), last);
    }

    public static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
