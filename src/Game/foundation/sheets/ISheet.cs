namespace Sprillholm;

/// <summary>A table of tuned numbers, filled from one or more CSV files.</summary>
public interface ISheet
{
    IEnumerable<object> Rows { get; }

    void AddRows(SheetFile file);
}
