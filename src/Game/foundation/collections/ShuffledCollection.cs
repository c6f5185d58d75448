/*
 * Deals from a shuffled copy of the elements and reshuffles only on the first request after that
 * copy runs out. The constructor prepares the first cycle, GetNextElement moves an index through
 * it, and StartCycle refills the same list, so a holder of List sees it change.
 */
namespace Vorn_Framework;

/// <summary>A shuffle bag: hands out every element once per cycle, each cycle in a fresh order.</summary>
public sealed class ShuffledCollection<T>
{
    readonly List<T> elements;
    readonly List<T> cycle = [];
    readonly bool preventShuffleStartsWithLastElement;
    int currentShuffleListIndex;
    /// <summary>
    /// Needed because the default in lastReturnedElement may equal a real element, such as 0.
    /// </summary>
    bool hasReturnedElement;
    T lastReturnedElement = default!;

    public ShuffledCollection(T[] elements, bool preventShuffleStartsWithLastElement)
        : this(elements.ToList(), preventShuffleStartsWithLastElement) { }

    /// <summary>Shares the list with the caller: each new cycle takes what it then holds.</summary>
    public ShuffledCollection(List<T> elements, bool preventShuffleStartsWithLastElement)
    {
        this.elements = elements;
        this.preventShuffleStartsWithLastElement = preventShuffleStartsWithLastElement;
        StartCycle();
    }

    public IReadOnlyList<T> List => cycle;

    public int LeftElements => elements.Count - currentShuffleListIndex;

    public T GetNextElement()
    {
        // The smaller count ends the cycle early if the shared list has shrunk; elements added
        // meanwhile wait for the next cycle.
        if (currentShuffleListIndex >= Math.Min(elements.Count, cycle.Count))
            StartCycle();
        hasReturnedElement = true;
        return lastReturnedElement = cycle[currentShuffleListIndex++];
    }

    void StartCycle()
    {
        List<T> pool = [.. elements];
        cycle.Clear();
        currentShuffleListIndex = 0;
        // A single element is exempt, since barring it would make the loop below redraw forever.
        var barred =
            preventShuffleStartsWithLastElement && hasReturnedElement && pool.Count > 1
                ? pool.IndexOf(lastReturnedElement)
                : -1;
        while (pool.Count > 0)
        {
            var position = Dice.Below(pool.Count);
            // The barred position refers to the full pool, so it only holds until the first
            // removal.
            if (cycle.Count == 0 && position == barred)
                continue;
            cycle.Add(pool[position]);
            pool.RemoveAt(position);
        }
    }
}
