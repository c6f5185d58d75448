namespace Sprillholm;

/// <summary>A decoration that is placed on the grid: furniture, a wall item or an invention.</summary>
public class SprillDecorationItemData : SprillSimpleItemData
{
    public Int2 itemSize;
    public string itemControllerPrefabPathInResources = "";
    public List<SeatData> seats = [];

    public Int2 ItemSize => itemSize;
    public CellBox DefaultBounds => new(default, itemSize);
    public DecorationTileType TileType =>
        decorationType == DecorationType.Wall ? DecorationTileType.Wall : DecorationTileType.Floor;
    public Template ItemController => field ??= Templates.Get(itemControllerPrefabPathInResources);
}

/// <summary>Where a villager can rest on a piece of furniture, measured from its lower-left corner.</summary>
public class SeatData
{
    public SprillCharacterPoses pose;
    public Vector2 position;

    /// <summary>Resource paths of the emotes that this seat favours.</summary>
    public List<string> specialEmotes = [];
}
