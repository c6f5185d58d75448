/*
 * Sorts the villager catalogue once, on construction, and then answers with lists by target mask.
 * Ownership is read at that moment, so a dress gained later shows up only in a new Wardrobe. A
 * mask that is not supported is logged and answered with torso dresses or hair colours.
 */
namespace Sprillholm;

/// <summary>What the player can choose from at this moment: every colour, and the dresses owned, newest first.</summary>
public sealed class Wardrobe
{
    readonly ILookup<int, DressData> byMask;

    public Wardrobe()
    {
        var all = DressCatalogue.Villager.GetAllDressDatas();
        var colours = all.Where(HelperDefaultItems.IsColour)
            .OrderByDescending(dress => dress.DataName, StringComparer.Ordinal);
        var owned = all.Where(dress => !HelperDefaultItems.IsColour(dress) && dress.InventoryItemData.GetAmount() > 0)
            .OrderByDescending(dress => dress.FirstUnlockDate);
        // A lookup keeps the order of its source within each mask, so both sorts survive, and a
        // mask without entries gives an empty list.
        byMask = colours.Concat(owned).ToLookup(dress => dress.TargetMask);
    }

    public List<DressData> Dresses(int mask)
    {
        if (WardrobeTab.All.Exists(tab => tab.Mask == mask))
            return [.. byMask[mask]];
        Log.Info($"<color=yellow>Not Valid Selected target mask: {mask}</color>");
        return [.. byMask[SprillLayers.torso]];
    }

    public List<DressData> Colours(int mask)
    {
        if (mask is SprillLayers.hairColor or SprillLayers.facialFeatureColor)
            return [.. byMask[mask]];
        Log.Info($"<color=yellow>Not Valid Selected color target mask: {mask}</color>");
        return [.. byMask[SprillLayers.hairColor]];
    }
}
