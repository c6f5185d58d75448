/*
 * Decides whether a group of dresses is unlocked, by joining a date test with an item test. Item
 * ids are turned into inventory items on first use and then kept, so the ids must be final before
 * RequiredItems or ExcludedItems is read.
 */
namespace Quorvath.DressFramework;

/// <summary>Dresses that unlock together, by the calendar and by what the player owns.</summary>
public class DressingSetData : DressGroup
{
    public enum DateModifierMode
    {
        /// <summary>
        /// The set's own DateModifier counts.
        /// </summary>
        Instance,
        /// <summary>
        /// The shared DateModifierPreset counts, and must not be null.
        /// </summary>
        Preset,
    }

    public int ID { get; set; }
    public int LocalID => ID % 1000;
    public DressProfileData ParentProfileData { get; set; } = null!;
    public List<DressData> DressDatas { get; } = [];
    /// <summary>
    /// Made on the first read with the ID of that moment, then kept, so ID has to be set before.
    /// </summary>
    public InventoryData InventoryData => field ??= new(ID, DressDatas.Select(dress => dress.InventoryItemData));

    public DateModifierMode DateModifierModeType { get; set; }
    public NDateModifierPreset? DateModifierPreset { get; set; }
    public NDateModifier DateModifier { get; set; } = new();

    // Held as ids until they are needed, because the inventory is itself built from these sets.
    public int[] RequiredIDs { private get; set; } = [];
    public int[] ExcludedIDs { private get; set; } = [];

    public List<RequiredInventoryItem> RequiredItems =>
        field ??= [.. RequiredIDs.Select(id => new RequiredInventoryItem(Item(id)))];

    /// <summary>The set is locked while the player owns any of these.</summary>
    public List<InventoryItemData> ExcludedItems => field ??= [.. ExcludedIDs.Select(Item)];

    protected override IEnumerable<DressData> Dresses => DressDatas;

    /// <summary>
    /// The date is tested first; out of season, the items are not looked up at all.
    /// </summary>
    public virtual bool IsUnlocked() => IsInSeason() && IsUnlockedBasedOnItems();

    /// <summary>
    /// With no ids on either side this is true. One owned excluded item locks the set even when
    /// each requirement is met.
    /// </summary>
    public bool IsUnlockedBasedOnItems() =>
        RequiredItems.TrueForAll(IsMet) && !ExcludedItems.Exists(item => item.IsUnlocked());

    bool IsInSeason()
    {
        if (DateModifierModeType == DateModifierMode.Instance)
            return DateModifier.TimeInRange(NTimeManager.CurrentTime);
        if (DateModifierPreset is not null)
            return DateModifierPreset.TimeInRange(NTimeManager.CurrentTime);
        // Preset mode without a preset keeps the set locked and logs the error on each check.
        Log.Error($"The dress set {DataName} has no date preset.");
        return false;
    }

    /// <summary>
    /// GreaterThan and SmallerThan are strict: with a quantity of 3, GreaterThan needs at least 4
    /// copies.
    /// </summary>
    static bool IsMet(RequiredInventoryItem requirement) =>
        requirement.ModeType switch
        {
            RequiredInventoryItem.Mode.Default => requirement.ItemData.IsUnlocked(),
            RequiredInventoryItem.Mode.Equals => requirement.ItemData.GetAmount() == requirement.Quantity,
            RequiredInventoryItem.Mode.GreaterThan => requirement.ItemData.GetAmount() > requirement.Quantity,
            RequiredInventoryItem.Mode.SmallerThan => requirement.ItemData.GetAmount() < requirement.Quantity,
            _ => true,
        };

    /// <summary>
    /// An unknown id throws when the item lists are first read, not while the catalogue loads.
    /// </summary>
    InventoryItemData Item(int id) =>
        InventoryDatabase.GetItemByID(id)
        ?? throw new ContentException($"The dress set {ID} names the item {id}, which does not exist.");
}
