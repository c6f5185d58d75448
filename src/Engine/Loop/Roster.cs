/*
 * Keeps members in the order they were added, with a dictionary from each to its slot. Removal
 * blanks the slot instead of shifting the list, so walks under way keep their positions. Blanks
 * are squeezed out only when a walk begins while no other is running.
 */
namespace Sprillholm.Engine;

/// <summary>An ordered set that may change while it is walked. Newcomers wait for the next walk.</summary>
sealed class Roster<T>
    where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walks;

    public void Set(T member, bool present)
    {
        if (present && places.TryAdd(member, slots.Count))
            slots.Add(member);
        else if (!present && places.Remove(member, out var place))
            slots[place] = null;
    }

    public Walk GetEnumerator()
    {
        if (walks++ == 0 && slots.Count > places.Count)
        {
            slots.RemoveAll(slot => slot is null);
            for (var i = 0; i < slots.Count; i++)
                places[slots[i]!] = i;
        }
        // The count is fixed here, so members added during the walk lie beyond its end.
        return new(this, slots.Count);
    }

    public struct Walk(Roster<T> roster, int count) : IDisposable
    {
        int index = -1;

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < count)
                if (roster.slots[index] is not null)
                    return true;
            return false;
        }

        /// <summary>
        /// Reached by foreach even after a break or an exception; a missed decrement would stop
        /// blanks from being squeezed out.
        /// </summary>
        public readonly void Dispose() => roster.walks--;
    }
}
