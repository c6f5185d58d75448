namespace Sprillholm;

/// <summary>A table of tuned numbers, filled from one or more CSV files.</summary>
public interface ISheet
{
    void AddRows(SheetFile file);
}
