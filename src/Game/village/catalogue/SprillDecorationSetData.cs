namespace Sprillholm;

/// <summary>Where a set's items can be had.</summary>
[Flags]
public enum SetAvailability
{
    None = 0,
    Store = 1,
    Expedition = 2,
}

/// <summary>A set of the game's decorations.</summary>
public class SprillDecorationSetData : DecorationSetData
{
    public SetAvailability availability;

    public List<SprillSimpleItemData> SprillItems => [.. items.Cast<SprillSimpleItemData>()];
}
