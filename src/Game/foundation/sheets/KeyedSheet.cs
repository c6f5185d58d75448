namespace Sprillholm;

/// <summary>A balance sheet with one row per key. There is no default row: asking for a missing one is an error.</summary>
public abstract class KeyedSheet<TKey, TRow> : ISheet
    where TKey : notnull
    where TRow : class, new()
{
    public TarvelSerializableDictionary<TKey, TRow> Data { get; } = [];

    public IEnumerable<object> Rows => Data.Values;

    public TRow this[TKey key] =>
        Data.TryGetValue(key, out var row)
            ? row
            : throw new KeyNotFoundException($"The sheet {GetType().Name} has no row {key}.");

    public static implicit operator TarvelSerializableDictionary<TKey, TRow>(KeyedSheet<TKey, TRow> sheet) =>
        sheet.Data;

    public void AddRows(SheetFile file)
    {
        for (var row = 0; row < file.RowCount; row++)
        {
            var key = file.ReadKey<TKey>(row);
            if (!Data.TryAdd(key, file.ReadRow<TRow>(row)))
                throw file.Fault(row, $"expected a new key, but {key} is taken");
        }
    }
}
