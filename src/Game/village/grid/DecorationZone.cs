/*
 * Keeps the town's occupancy map as sprites in a tile layer: each cell of a room shows whether it
 * is available, holds a floor item, a wall item, or both. Place and Lift change the map through
 * TakeArea and FreeArea and keep the list of standing items in step with it. A second layer only
 * shows highlights while an item is dragged. Init must run first, since it loads the sprites that
 * all checks compare against; MakeAreaAvailable then opens the rooms, and only after that can
 * items take cells.
 */
namespace Sprillholm;

/// <summary>Knows what occupies each cell of every room, and shows whether a dragged item fits.</summary>
public sealed class DecorationZone : Component
{
    const string TILESPATH = "Tiles/DecorationTypes/";

    public TileLayer dataTilemap = null!;
    public TileLayer highlightsTilemap = null!;
    public DecorationCanvas contextMenuCanvas = null!;
    public Particles placePuff = null!;

    /// <summary>
    /// The sprite for each tile type doubles as the cell's state: checks compare a cell's sprite
    /// with the entry here.
    /// </summary>
    readonly Dictionary<DecorationTileType, Sprite?> decorationTiles = [];
    /// <summary>
    /// Items that hold cells now. One that is being dragged is not in it, so it neither blocks
    /// itself nor turns up in ItemsWithinBounds.
    /// </summary>
    readonly List<SprillDecorationItemController> standing = [];
    /// <summary>
    /// The box highlighted last, remembered so that the next FollowPlaceable can wipe it.
    /// </summary>
    CellBox prevArea;

    public TileLayer Tilemap => dataTilemap;
    public DecorationCanvas ContextMenuCanvas => contextMenuCanvas;
    public Particles PlaceParticles => placePuff;

    public void Init()
    {
        // Tiles and list are emptied together; an item left in the list could later be lifted and
        // free cells that it no longer holds.
        dataTilemap.Clear();
        standing.Clear();
        LoadTilesFromResources();
        DisplayTilemaps(false);
    }

    public void DisplayTilemaps(bool status)
    {
        (dataTilemap.Alpha, highlightsTilemap.Alpha) = status ? (0.25f, 0.75f) : (0, 0);
        dataTilemap.Enabled = highlightsTilemap.Enabled = status;
    }

    /// <summary>
    /// Overwrites the cells whatever they held, so items standing there must be placed again
    /// afterwards, as HouseController.InitializeGrid does.
    /// </summary>
    public void MakeAreaAvailable(IEnumerable<CellBox> areas, Action? OnComplete = null)
    {
        foreach (var area in areas)
            FillTiles(dataTilemap, area, DecorationTileType.Available);
        OnComplete?.Invoke();
    }

    /// <summary>Whether every cell is in a room and holds no item of the same kind.</summary>
    public bool CanTakeArea(CellBox areaToTake, DecorationTileType placeableType) =>
        OtherKind(placeableType) is not { } other
        || GetTilesBlock(areaToTake)
            .All(tile => tile == decorationTiles[DecorationTileType.Available] || tile == decorationTiles[other]);

    /// <summary>
    /// For a floor item, Available cells become Floor and Wall cells become Combined. Cells in
    /// another state, such as those outside the rooms, stay as they are, so taking the same area
    /// twice changes nothing more.
    /// </summary>
    public void TakeArea(CellBox area, DecorationTileType placeableType)
    {
        if (OtherKind(placeableType) is not { } other)
            return;
        SetTilesBlockByType(area, DecorationTileType.Available, placeableType);
        SetTilesBlockByType(area, other, DecorationTileType.Combined);
    }

    /// <summary>
    /// Mirrors TakeArea: for a floor item, Floor goes back to Available and Combined to Wall, so a
    /// wall item behind it keeps its cells.
    /// </summary>
    public void FreeArea(CellBox area, DecorationTileType placeableType)
    {
        if (OtherKind(placeableType) is not { } other)
            return;
        SetTilesBlockByType(area, placeableType, DecorationTileType.Available);
        SetTilesBlockByType(area, DecorationTileType.Combined, other);
    }

    /// <summary>Takes the item's cells and notes that it stands there.</summary>
    public void Place(SprillDecorationItemController item)
    {
        TakeArea(item.CurrentBounds, item.ItemData.TileType);
        // An item may be placed again while it stands, after its room's tiles were reset; the
        // check keeps it in the list once.
        if (!standing.Contains(item))
            standing.Add(item);
    }

    /// <summary>Frees the item's cells. One that is not standing anywhere has none to free.</summary>
    public void Lift(SprillDecorationItemController item)
    {
        // Frees the cells of CurrentBounds, so call this before the item's bounds change.
        if (standing.Remove(item))
            FreeArea(item.CurrentBounds, item.ItemData.TileType);
    }

    /// <summary>The items on a box, each once for every cell of it that it covers.</summary>
    public List<SprillDecorationItemController> ItemsWithinBounds(CellBox area) =>
        [.. area.Cells().SelectMany(cell => standing.Where(item => item.CurrentBounds.Contains(cell)))];

    /// <summary>Highlights the box under a dragged item, and says whether it fits there.</summary>
    public bool FollowPlaceable(CellBox placeableArea, DecorationTileType placeableType)
    {
        // The old highlight goes first; wiping it after the fill would erase the cells that both
        // boxes share.
        ClearHighlightsArea(prevArea);
        var fits = CanTakeArea(placeableArea, placeableType);
        FillTiles(
            highlightsTilemap,
            placeableArea,
            fits ? DecorationTileType.HighlightGood : DecorationTileType.HighlightBad
        );
        prevArea = placeableArea;
        return fits;
    }

    public void ClearHighlightsArea(CellBox areaToClear) =>
        FillTiles(highlightsTilemap, areaToClear, DecorationTileType.Empty);

    public CellBox? GetAvailableBoundsInFloor(SprillDecorationItemData item, HouseFloorController floor) =>
        FirstFit(item, floor.Bounds);

    public CellBox? GetAvailableBoundsInHouse(SprillDecorationItemData item, HouseController house) =>
        FirstFit(item, house.Bounds);

    public Sprite?[] GetTilesBlock(CellBox area) => [.. area.Cells().Select(cell => dataTilemap[cell])];

    /// <summary>
    /// Floor and wall items may share a cell, and this names the partner kind. A kind that gets
    /// null takes no cells, frees none and fits everywhere.
    /// </summary>
    static DecorationTileType? OtherKind(DecorationTileType kind) =>
        kind switch
        {
            DecorationTileType.Floor => DecorationTileType.Wall,
            DecorationTileType.Wall => DecorationTileType.Floor,
            _ => null,
        };

    CellBox? FirstFit(SprillDecorationItemData item, CellBox searched)
    {
        // The searched box limits only the lower-left cell of the item, which may reach beyond it;
        // CanTakeArea then rejects cells that are not open. A full area gives null.
        foreach (var box in searched.Cells().Select(item.DefaultBounds.MovedTo))
            if (CanTakeArea(box, item.TileType))
                return box;
        return null;
    }

    void LoadTilesFromResources()
    {
        // Each enum value gets an entry, so lookups cannot miss. Floor, for example, loads
        // "Tiles/DecorationTypes/Tile_Floor", while Empty is null and so clears a cell.
        foreach (var type in Enum.GetValues<DecorationTileType>())
            decorationTiles[type] = type == DecorationTileType.Empty ? null : Sprite.Get($"{TILESPATH}Tile_{type}");
    }

    void SetTilesBlockByType(CellBox area, DecorationTileType tileType, DecorationTileType typeToAssign)
    {
        foreach (var cell in area.Cells())
            if (dataTilemap[cell] == decorationTiles[tileType])
                dataTilemap[cell] = decorationTiles[typeToAssign];
    }

    void FillTiles(TileLayer layer, CellBox area, DecorationTileType tileType)
    {
        foreach (var cell in area.Cells())
            layer[cell] = decorationTiles[tileType];
    }
}
