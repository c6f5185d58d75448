using System.Globalization;
using System.Reflection;

namespace Sprillholm;

/// <summary>One CSV file of a sheet. Its header names the "key" column and the row record's properties.</summary>
public sealed class SheetFile(string path, string text)
{
    const string KeyColumn = "key";

    readonly List<CsvReader.Row> rows = CsvReader.ParseRows(text);

    public int RowCount => Math.Max(0, rows.Count - 1);

    List<string> Header => rows[0].Cells;

    public TKey ReadKey<TKey>(int row)
    {
        var column = Header.IndexOf(KeyColumn);
        return column >= 0
            ? (TKey)ReadCell(row, column, typeof(TKey))
            : throw Fault(-1, $"expected a \"{KeyColumn}\" column");
    }

    /// <summary>An omitted column or an empty cell leaves the property at its default.</summary>
    public TRow ReadRow<TRow>(int row)
        where TRow : class, new()
    {
        var record = new TRow();
        foreach (var (column, name) in Header.Index().Where(column => column.Item != KeyColumn))
        {
            var property =
                typeof(TRow).GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
                ?? throw Fault(-1, $"expected a column of {typeof(TRow).Name}, not \"{name}\"");
            if (Cells(row)[column] != "")
                property.SetValue(record, ReadCell(row, column, property.PropertyType));
        }
        return record;
    }

    /// <summary>A fault of a row, or of the header for -1, named by its line in the file.</summary>
    public ContentException Fault(int row, string problem) =>
        new($"{path}, line {rows.ElementAtOrDefault(row + 1).Line}: {problem}.");

    List<string> Cells(int row) =>
        rows[row + 1].Cells.Count == Header.Count
            ? rows[row + 1].Cells
            : throw Fault(row, $"expected {Header.Count} cells, not {rows[row + 1].Cells.Count}");

    object ReadCell(int row, int column, Type type)
    {
        var cell = Cells(row)[column];
        try
        {
            return Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Fault(row, $"expected {type.Name} in \"{Header[column]}\", not \"{cell}\"");
        }
    }
}
