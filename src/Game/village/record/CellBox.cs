namespace Sprillholm;

/// <summary>A rectangle of grid cells: its lower-left cell and its size.</summary>
public record struct CellBox
{
    public Int2 position;
    public Int2 size;

    public CellBox(Int2 position, Int2 size) => (this.position, this.size) = (position, size);

    public readonly CellBox MovedTo(Int2 cell) => new(cell, size);

    public readonly bool Contains(Int2 cell) =>
        cell.X >= position.X && cell.X < position.X + size.X && cell.Y >= position.Y && cell.Y < position.Y + size.Y;

    /// <summary>Every cell, from left to right and lowest row first.</summary>
    public readonly IEnumerable<Int2> Cells()
    {
        for (var y = 0; y < size.Y; y++)
        for (var x = 0; x < size.X; x++)
            yield return position + new Int2(x, y);
    }
}
