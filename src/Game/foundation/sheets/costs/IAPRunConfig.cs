/*
 * Keeps deal rows in reading order, found by position instead of by key. Sheets.Load calls AddRows
 * once per CSV file, so later files continue the numbering of earlier ones.
 */
namespace Sprillholm;

/// <summary>The calendar of pack deals: plain rows, without keys.</summary>
public sealed class IAPRunConfig : ISheet
{
    public IAPRunConfigDefinition[] Data { get; private set; } = [];

    public IEnumerable<object> Rows => Data;

    public IAPRunConfigDefinition this[int position] => Data[position];

    public static implicit operator IAPRunConfigDefinition[](IAPRunConfig sheet) => sheet.Data;

    /// <summary>
    /// Builds a new array, so one handed out earlier does not grow. With 2 rows held, a file of 3
    /// fills positions 2 to 4.
    /// </summary>
    public void AddRows(SheetFile file) =>
        Data = [.. Data, .. Enumerable.Range(0, file.RowCount).Select(file.ReadRow<IAPRunConfigDefinition>)];
}

/// <summary>One row of <see cref="IAPRunConfig"/>.</summary>
public sealed record IAPRunConfigDefinition
{
    public string StoreID { get; init; } = "";
    public int Month { get; init; }
    public int StartDay { get; init; }
    public int Duration { get; init; }
    public string DealType { get; init; } = "";
}
