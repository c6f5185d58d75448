/*
 * Describes one dress in the file's few words and expands it, in Build, into the catalogue dress,
 * its display rules and its inventory item. Build needs a set whose ID is already set.
 */
namespace Sprillholm;

/// <summary>A dress as it is written in its set's file.</summary>
sealed class DressEntry
{
    /// <summary>
    /// Fills the last four digits of the full id, so above 9999 it runs into the next set: 10003 in
    /// set 12 gives 130003.
    /// </summary>
    public int number = 0;

    /// <summary>Only for an id that does not follow from the set and the number.</summary>
    public int id = 0;
    public string zone = "";
    public string name = "";
    public bool featured = false;
    public int owned = 0;
    public bool @default = false;
    public float lift = 0;
    public Colour color = Colour.White;
    public bool colorOptions = false;

    public DressData Build(DressingSetData set, List<DressZoneEntry> zones)
    {
        var zoneIndex = zones.FindIndex(candidate => candidate.name == zone);
        if (zoneIndex < 0)
            throw new ContentException($"The dress {name} of set {set.ID} is for \"{zone}\", which is not a zone.");
        var dress =
            set is SprillDressSetData
                ? new SprillDressData { IsFeaturedItem = featured, HasColorOptions = colorOptions }
                : new DressData();
        // Number 3 of set 12 becomes 120003, unless the file gives an id.
        dress.FullID = id != 0 ? id : set.ID * 10000 + number;
        dress.LocalID = number;
        dress.DataName = name;
        dress.ParentDressSetData = set;
        dress.IsZoneDefault = @default;
        // Zone index 3 gives mask 8. An int has 32 bits, so index 32 would wrap round to zone 0's
        // mask.
        dress.TargetMask = 1 << zoneIndex;
        dress.RuleReferences = [new(zones[zoneIndex].RulesFor(this, set.ID), zoneIndex)];
        // A default dress starts with one copy, whatever owned says.
        dress.InventoryItemData = new DressingInventoryData
        {
            ID = dress.FullID,
            LocalID = number,
            DataName = name,
            HasUnlimitedAmount = true,
            HasDefaultValue = @default || owned > 0,
            DefaultValue = @default ? 1 : owned,
        };
        return dress;
    }
}
