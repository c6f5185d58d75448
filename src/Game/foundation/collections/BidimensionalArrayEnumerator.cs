using System.Collections;

namespace TarvelFramework;

/// <summary>Hands out a table's rows in order, and can start again from the first.</summary>
public sealed class BidimensionalArrayEnumerator<T, X, Y>(BidimensionalArray<T, X, Y> table) : IEnumerator<T[]>
{
    int nextRow;

    public T[] Current { get; private set; } = [];

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (nextRow >= table.GetLength(0))
            return false;
        Current = table.GetRowValues(nextRow++);
        return true;
    }

    public void Reset() => (nextRow, Current) = (0, []);

    public void Dispose() { }
}
