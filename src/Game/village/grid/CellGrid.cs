namespace Sprillholm;

/// <summary>Converts between world positions and the cells of the one grid that lies over the whole town.</summary>
public static class CellGrid
{
    public static readonly Vector2 CellSize = new(0.9f, 0.86f);

    // Rooms and furniture stand exactly on cell lines, where rounding could tip them into the cell before.
    static readonly Vector2 Slack = new(0.001f);

    /// <summary>
    /// The cell that a piece of furniture whose lower-left corner is here stands on: the nearest one, so that a piece
    /// drawn over a cell takes it however little it falls short of the cell's line, from whichever side it came.
    /// </summary>
    public static Int2 CellOf(Vector2 corner) => Int2.Floor(corner / CellSize + new Vector2(0.5f));

    /// <summary>The lower-left corner of a cell.</summary>
    public static Vector2 CellToWorld(Int2 cell) => cell * CellSize;

    public static CellBox CellsOf(Box area) =>
        new(WorldToCell(area.Min), WorldToCell(area.Max) - WorldToCell(area.Min));

    static Int2 WorldToCell(Vector2 point) => Int2.Floor(point / CellSize + Slack);
}
