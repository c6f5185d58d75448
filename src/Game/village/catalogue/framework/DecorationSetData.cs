/*
 * Groups decorations with their inventory and decides whether the set is open to the player.
 * IsUnlocked first picks the date window by mode, then needs both the current time to lie in it
 * and IsUnlockedBasedOnItems to hold.
 */
namespace Quorvath.DecorationFramework;

/// <summary>Decorations that belong together, with the dates and possessions that make them available.</summary>
public class DecorationSetData
{
    public enum DateModifierMode
    {
        Instance,
        Preset,
    }

    public int id;
    public string uniqueID = "";
    public string dataName = "";
    public List<DecorationItemData> items = [];
    public InventoryData inventoryData = null!;

    // Sequences, so that a loader can name items of inventories that do not exist yet.
    public IEnumerable<InventoryItemData> excludedItems = [];
    /// <summary>
    /// A query given here is run again on each check, so its look-ups see the inventories as they
    /// are then.
    /// </summary>
    public IEnumerable<RequiredInventoryItem> requiredItems = [];
    public DateModifierMode dateModifierMode;
    public NDateModifierPreset? dateModifierPreset;
    public NDateModifier dateModifier = new();

    public ResourcesFolderPathFormat ItemPrefabsFolderPath =>
        new(DecorationItemsPaths.SetPrefabsPathFormatInResources, $"{id}");

    public virtual bool IsUnlocked()
    {
        // A missing preset gives no window, which is logged and leaves the set locked.
        var window = dateModifierMode == DateModifierMode.Preset ? dateModifierPreset?.DateModifier : dateModifier;
        if (window is null)
        {
            Log.Error(
                $"The decoration set {dataName} has Date Modifier Mode set to Preset but there's no preset assigned. Please asign one or change the mode to Instance."
            );
            return false;
        }
        return window.TimeInRange(NTimeManager.CurrentTime) && IsUnlockedBasedOnItems();
    }

    /// <summary>
    /// Empty lists pass, so a set without conditions depends on its dates alone. One unlocked
    /// excluded item is enough to close it.
    /// </summary>
    public bool IsUnlockedBasedOnItems() => requiredItems.All(IsMet) && !excludedItems.Any(item => item.IsUnlocked());

    /// <summary>
    /// With a quantity of 3, Equals needs exactly 3, GreaterThan at least 4 and SmallerThan at most
    /// 2. Any other mode ignores the quantity and asks only whether the item is unlocked.
    /// </summary>
    static bool IsMet(RequiredInventoryItem required) =>
        required.ModeType switch
        {
            RequiredInventoryItem.Mode.Equals => required.ItemData.GetAmount() == required.Quantity,
            RequiredInventoryItem.Mode.GreaterThan => required.ItemData.GetAmount() > required.Quantity,
            RequiredInventoryItem.Mode.SmallerThan => required.ItemData.GetAmount() < required.Quantity,
            _ => required.ItemData.IsUnlocked(),
        };
}
