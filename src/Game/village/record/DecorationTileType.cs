namespace Sprillholm;

/// <summary>What a cell of the decoration grid holds, or how it is highlighted.</summary>
public enum DecorationTileType
{
    Empty,
    Available,
    Floor,
    Wall,
    Combined,
    HighlightGood,
    HighlightBad,
}
