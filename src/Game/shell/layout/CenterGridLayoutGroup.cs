/*
 * Lays items out in equal cells, line after line along the start axis. Measure gives the block's
 * size and Arrange places each item, both from CellsPerLine and LinesOf. Nothing is cached, so
 * changed settings take effect at the next call.
 */
namespace Sprillholm;

/// <summary>A grid that can start in any corner and aligns its last, short line by that line's own length.</summary>
public sealed class CenterGridLayoutGroup : GridLayout
{
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public Corner startCorner;
    public Axis startAxis;
    public Constraint constraint;
    public int constraintCount = 1;

    /// <summary>
    /// Indexes a vector, 0 for X and 1 for Y, so Horizontal must stay the first axis.
    /// </summary>
    int Along => (int)startAxis;
    Vector2 Pitch => CellSize + Spacing;

    int CellsPerLine
    {
        get
        {
            // The last cell has no spacing after it, so one is added first: 320 wide with cells of
            // 100 and spacing 10 fits 330 / 110 = 3.
            if (constraint == Constraint.Flexible)
                return Pitch[Along] <= 0
                    ? int.MaxValue
                    : Math.Max(1, (int)((Inner.Size[Along] + Spacing[Along] + 0.001f) / Pitch[Along]));
            // A count across the lines becomes a line length: 7 items in 3 rows, filled
            // horizontally, give 6 / 3 + 1 = 3.
            var count = Math.Max(1, constraintCount);
            return (constraint == Constraint.FixedColumnCount) == (startAxis == Axis.Horizontal)
                ? count
                : LinesOf(count);
        }
    }

    /// <summary>Columns and rows.</summary>
    Vector2 Used => OnAxes(Math.Min(CellsPerLine, Items.Count), LinesOf(CellsPerLine));

    protected override Vector2 Measure() => Items.Count == 0 ? default : SpanOf(Used);

    protected override void Arrange()
    {
        if (Items.Count == 0)
            return;
        var (perLine, used, area) = (CellsPerLine, Used, Inner);
        // With 3 per line, 7 items leave 6 % 3 + 1 = 1, and 6 items leave 3 rather than 0.
        var inLastLine = (Items.Count - 1) % perLine + 1;
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = OnAxes(i % perLine, i / perLine);
            var block = i < Items.Count - inLastLine ? used : used.WithElement(Along, inLastLine);
            if (startCorner is Corner.UpperRight or Corner.LowerRight)
                cell.X = block.X - 1 - cell.X;
            if (startCorner is Corner.LowerLeft or Corner.LowerRight)
                cell.Y = block.Y - 1 - cell.Y;

            // Cells count downwards while Y grows upwards, hence the flipped alignment and the
            // subtraction from the top edge.
            var fromTopLeft = (area.Size - SpanOf(block)) * new Vector2(Alignment.X, 1 - Alignment.Y) + cell * Pitch;
            Place(Items[i], new(area.Min.X + fromTopLeft.X, area.Max.Y - fromTopLeft.Y - CellSize.Y), CellSize);
        }
    }

    int LinesOf(int perLine) => (Items.Count - 1) / perLine + 1;

    Vector2 OnAxes(int place, int line) => startAxis == Axis.Horizontal ? new(place, line) : new(line, place);

    Vector2 SpanOf(Vector2 cells) => cells * Pitch - Spacing;
}
