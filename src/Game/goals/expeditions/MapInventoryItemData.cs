namespace Sprillholm;

/// <summary>An expedition map; owning it unlocks the sets that are found there.</summary>
public class MapInventoryItemData : InventoryItemData
{
    const int FirstId = 200001;

    public MapType mapType;

    public TimeSpan SeasonalTimeRemaining => TimeSpan.Zero;

    static readonly string[] Names =
    [
        "Clover Meadow",
        "Toadstool Wood",
        "Pebble Cove",
        "Glimmer Caves",
        "Pumpkin Hollow",
        "Snowdrop Peak",
    ];

    static readonly InventoryData Maps = new(
        InventoryType.Maps,
        Names.Select((name, index) => new MapInventoryItemData { ID = FirstId + index, DataName = name })
    );

    [InventorySource]
    static IEnumerable<InventoryData> Inventories() => [Maps];
}
