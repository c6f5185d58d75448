/*
 * Joins what a map file says (type, season, pictures) with the row of the ExpeditionRewards sheet
 * that has the same ID (chances, amounts, duration). All builds the maps once and shares the
 * instances, while ownership and season are worked out afresh on each read. ExpeditionManager
 * reads the chances and calls the reward getters, which all go through Draw.
 */
namespace Sprillholm;

/// <summary>An expedition map; owning it unlocks the sets that are found there.</summary>
public sealed class MapInventoryItemData(MapFile file) : InventoryItemData
{
    /// <summary>In inventory order.</summary>
    public static IReadOnlyList<MapInventoryItemData> All =>
        field ??= [
            .. Assets
                .Under<MapFile>(MapFile.Folder)
                .OrderBy(map => map.id)
                .Select(map => new MapInventoryItemData(map)
                {
                    ID = map.id,
                    DataName = map.dataName,
                    IconPath = map.icon,
                }),
        ];

    /// <summary>
    /// A new list on each call, so a caller may change it without touching All.
    /// </summary>
    public static List<MapInventoryItemData> Owned => [.. All.Where(map => map.IsOwned)];

    public MapType Type => file.mapType;
    public bool IsSeasonal => Type == MapType.Seasonal;
    public bool IsOwned => GetAmount() > 0;
    public string NameKey => $"Expedition_{ID}";
    public string Name => Localization.Get(NameKey);
    /// <summary>
    /// Looked up on first read and then kept; callers share the one array.
    /// </summary>
    public SprillDecorationItemData[] PreviewItems => field ??= Furniture(file.mapPreviewItems);
    public SprillDecorationItemData[] ExpeditionScreenDecorationItems =>
        field ??= Furniture(file.expeditionScreenDecorationItems);
    public int TotalItemsLinked => SprillDatabase.GetAllExpeditionDecorations(this).Count;

    /// <summary>
    /// Depends on the game's clock and says nothing of ownership: a seasonal map can be available
    /// but not yet owned, or owned after its season has ended.
    /// </summary>
    public bool IsAvailable => file.seasonalAvailability.TimeInRange(NTimeManager.CurrentTime);
    public TimeSpan SeasonalTimeRemaining =>
        file.seasonalAvailability.FindLatestEndDate() - NTimeManager.CurrentTime.AddSeconds(-0.1);

    public float CoinsProbability => Row.CoinsProbability;
    public float GemsProbability => Row.GemsProbability;
    public float TimeTicketsProbability => Row.TimeTicketsProbability;
    public float PebblesProbability => Row.PebblesProbability;
    public float ThreadsProbability => Row.ThreadsProbability;
    public float TrinketsProbability => Row.TrinketsProbability;
    public float DecorationProbability => Row.DecorationProbability;
    public float DressProbability => Row.DressProbability;
    public float VillagerCountMultiplier => Row.VillagerCountMultiplier;
    public int TimerInSeconds => Row.ExpeditionDuration;

    /// <summary>
    /// Found by ID, so a map's id has to match its row in the sheet.
    /// </summary>
    ExpeditionRewardsDefinition Row => Sheets.Load<ExpeditionRewards>()[ID];

    public int GetCoinsReward(int villagerCount) => Draw(Row.CoinsMin, Row.CoinsMax, villagerCount);

    public int GetGemsReward(int villagerCount) => Draw(Row.GemsMin, Row.GemsMax, villagerCount);

    public int GetTimeTicketsReward(int villagerCount) => Draw(Row.TimeTicketsMin, Row.TimeTicketsMax, villagerCount);

    public int GetPebblesReward(int villagerCount) => Draw(Row.PebblesMin, Row.PebblesMax, villagerCount);

    public int GetThreadsReward(int villagerCount) => Draw(Row.ThreadsMin, Row.ThreadsMax, villagerCount);

    public int GetTrinketsReward(int villagerCount) => Draw(Row.TrinketsMin, Row.TrinketsMax, villagerCount);

    [InventorySource]
    static IEnumerable<InventoryData> Inventories() => [new(InventoryType.Maps, All)];

    // Each villager after the first carries a share more.
    int Draw(int min, int max, int villagerCount)
    {
        // The upper bound is exclusive, hence max + 1. With 15 drawn and a multiplier of 0.5, one
        // villager brings 15, two bring 15 + 7 = 22 (7.5 rounded down), and three bring 15 + 15 =
        // 30. The count must be at least 1, as 0 would take a share away.
        var drawn = Dice.Below(min, max + 1);
        return drawn + (int)MathF.Floor(VillagerCountMultiplier * (drawn * (villagerCount - 1)));
    }

    /// <summary>
    /// A wrong id in a map file raises the exception when the pictures are first read, not when the
    /// maps are loaded. By then the initializer in All has set the DataName used in the message.
    /// </summary>
    SprillDecorationItemData[] Furniture(int[] ids) =>
        Array.ConvertAll(
            ids,
            id =>
                DecorationItemsDatabase.GetItemByID(id) as SprillDecorationItemData
                ?? throw new ContentException($"The map \"{DataName}\" pictures {id}, which is no furniture.")
        );
}
