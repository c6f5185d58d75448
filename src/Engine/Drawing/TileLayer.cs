/*
 * Keeps at most one sprite per cell in a dictionary and draws each in its cell's area. Setting a
 * cell to null empties it, and setting a sprite widens the bounds by that cell.
 */
namespace Sprillholm.Engine;

/// <summary>Sprites on a grid whose cell (0, 0) has its lower-left corner on the object's origin.</summary>
public sealed class TileLayer(Vector2 cellSize) : Drawable
{
    readonly Dictionary<Int2, Sprite> tiles = [];
    Box covered;

    public override Box LocalBounds => covered;

    public Sprite? this[Int2 cell]
    {
        get => tiles.GetValueOrDefault(cell);
        set
        {
            if (value is null)
                tiles.Remove(cell);
            else
                (tiles[cell], covered) = (value, covered.Union(AreaOf(cell)));
        }
    }

    public void Clear() => tiles.Clear();

    protected internal override void Draw(Painter painter)
    {
        foreach (var (cell, sprite) in tiles)
            painter.Sprite(sprite, AreaOf(cell));
    }

    /// <summary>
    /// With cells of (2, 1), cell (3, -1) runs from (6, -1) to (8, 0).
    /// </summary>
    Box AreaOf(Int2 cell) => new(cell * cellSize, (cell + new Int2(1, 1)) * cellSize);
}
