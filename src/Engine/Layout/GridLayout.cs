namespace Sprillholm.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Above 0, the grid has this many rows and is filled column by column, to scroll sideways.</summary>
    public int Rows { get; set; }

    /// <summary>Aligns a short last row by itself, rather than starting it under the first column.</summary>
    public bool AlignsLastRow { get; set; }

    /// <summary>Columns and rows, as last measured.</summary>
    protected Int2 Cells { get; private set; }

    protected override Vector2 Measure()
    {
        var fitting = Math.Max(
            1,
            Rows > 0 ? Rows
                : Columns > 0 ? Columns
                : (int)((Inner.Width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X))
        );
        var lines = (Items.Count + fitting - 1) / fitting;
        Cells = Rows > 0 ? new(lines, Rows) : new(fitting, lines);
        return SpanOf(Cells);
    }

    protected override void Arrange()
    {
        var (area, pitch) = (Inner, CellSize + Spacing);
        var top = area.Max.Y - (area.Height - SpanOf(Cells).Y) * (1 - Alignment.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            var (column, row) = Rows > 0 ? (i / Rows, i % Rows) : (i % Cells.X, i / Cells.X);
            var inRow = AlignsLastRow && Rows <= 0 ? Math.Min(Cells.X, Items.Count - row * Cells.X) : Cells.X;
            var left = area.Min.X + (area.Width - SpanOf(new(inRow, 1)).X) * Alignment.X;
            Place(Items[i], new(left + column * pitch.X, top - row * pitch.Y - CellSize.Y), CellSize);
        }
    }

    Vector2 SpanOf(Int2 cells) => Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
}
