/*
 * Keeps the cells row after row in one flat array, so a cell sits at its row times the column
 * count plus its column. The indexer looks its keys up in the key lists, while GetRowValues and
 * GetColumnValues take positions and return copies. The values array is used as given, so writes
 * show on both sides, but the key lists are copied.
 */
using System.Collections;

namespace TarvelFramework;

/// <summary>A table addressed by a row key and a column key. It enumerates its rows.</summary>
public sealed class BidimensionalArray<T, ROW, COL>(T[] values, IEnumerable<ROW> rowKeys, IEnumerable<COL> columnKeys)
    : IEnumerable<T[]>
{
    [Stored]
    readonly T[] innerList = values;

    [Stored]
    readonly int rank = 2;

    [Stored]
    readonly List<ROW> rows = [.. rowKeys];

    [Stored]
    readonly List<COL> columns = [.. columnKeys];

    public BidimensionalArray()
        : this([], [], []) => rank = 0;

    public T[] InnerList => innerList;
    public int Length => innerList.Length;
    public int Rank => rank;

    /// <summary>
    /// An unknown key makes IndexOf give -1, which Checked turns into an exception; of duplicate
    /// keys the first wins. The result is a reference, so a caller can assign through it.
    /// </summary>
    public ref T this[ROW rowKey, COL columnKey] =>
        ref innerList[RowStart(rows.IndexOf(rowKey)) + Checked(columns.IndexOf(columnKey), columns.Count)];

    public static implicit operator T[,](BidimensionalArray<T, ROW, COL> table)
    {
        // With 3 columns, i = 5 lands at [1, 2]. Without columns the loop never runs, so nothing
        // is divided by zero.
        var plain = new T[table.rows.Count, table.columns.Count];
        for (var i = 0; i < plain.Length; i++)
            plain[i / table.columns.Count, i % table.columns.Count] = table.innerList[i];
        return plain;
    }

    public T[] GetRowValues(int row) => innerList.AsSpan(RowStart(row), columns.Count).ToArray();

    public T[] GetColumnValues(int column)
    {
        // Without this check, column 3 of a 3-column table would read the next row's first cell.
        Checked(column, columns.Count);
        return [.. rows.Select((_, row) => innerList[RowStart(row) + column])];
    }

    public int GetLength(int dimention) =>
        dimention < 0 || dimention >= rank
            ? throw new IndexOutOfRangeException(
                "Dimention was out of range. Must be non-negative and less than the dimentions of the collection."
            )
        : dimention == 0 ? rows.Count
        : columns.Count;

    public IEnumerator<T[]> GetEnumerator() => new BidimensionalArrayEnumerator<T, ROW, COL>(this);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static int Checked(int index, int count) =>
        index >= 0 && index < count
            ? index
            : throw new IndexOutOfRangeException(
                "Index was out of range. Must be non-negative and less than the size of the collection."
            );

    int RowStart(int row) => Checked(row, rows.Count) * columns.Count;
}
