namespace Sprillholm;

/// <summary>Turns the list of species into the "Bestiary" inventory.</summary>
public static class CritterCatalogue
{
    static readonly List<CritterEntry> Entries = RecordJson.ReadContent<List<CritterEntry>>(
        "data/Critters/Bestiary.json"
    );

    public static List<CritterInventoryItemData> All { get; } = Entries.ConvertAll(entry => entry.Build());

    public static CritterInventoryItemData? Find(int id) => All.Find(species => species.ID == id);

    public static CritterInventoryItemData Get(int id) =>
        Find(id) ?? throw new ContentException($"There is no critter {id}.");

    /// <summary>A moving figure of a species, which does nothing when tapped.</summary>
    public static CritterPuppet CreateFigure(int id) => new(Entries.Single(entry => entry.id == id));

    [InventorySource]
    static IEnumerable<InventoryData> Inventories() => [new(InventoryType.Bestiary, All)];
}
