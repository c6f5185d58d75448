namespace Sprillholm.Engine;

/// <summary>Sprites on a grid whose cell (0, 0) has its lower-left corner on the object's origin.</summary>
public sealed class TileLayer(Vector2 cellSize) : Drawable
{
    readonly Dictionary<Int2, Sprite> tiles = [];
    Box covered;

    public Vector2 CellSize => cellSize;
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

    public Int2 CellAt(Vector2 worldPoint) => Int2.Floor(Object.WorldToLocal(worldPoint) / cellSize);

    /// <summary>The world position of a cell's lower-left corner.</summary>
    public Vector2 CornerOf(Int2 cell) => Object.LocalToWorld(AreaOf(cell).Min);

    protected internal override void Draw(Painter painter)
    {
        foreach (var (cell, sprite) in tiles)
            painter.Sprite(sprite, AreaOf(cell));
    }

    Box AreaOf(Int2 cell) => new(cell * cellSize, (cell + new Int2(1, 1)) * cellSize);
}
