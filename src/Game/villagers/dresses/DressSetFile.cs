/*
 * Turns one set file into a set of the type its profile calls for, then has each entry build its
 * dress into it. That type carries on downwards: DressEntry makes a SprillDressData only for a
 * SprillDressSetData.
 */
namespace Sprillholm;

/// <summary>A dress set as it is written by hand.</summary>
sealed class DressSetFile
{
    public int id = 0;
    public string name = "";
    public string profile = "";
    public SetAvailability availability = default;
    public int[] requiredItems = [];
    public int[] excludedItems = [];
    public NDateModifier dateModifier = new();

    /// <summary>A shared window, in place of the set's own.</summary>
    public NDateModifierPreset? dateModifierPreset = null;
    public List<DressEntry> dresses = [];

    public DressingSetData Build(DressProfileData parent, List<DressZoneEntry> zones)
    {
        DressingSetData set =
            profile == DressCatalogue.VillagerProfile
                ? new SprillDressSetData { DataName = name, Availability = availability }
                : new BigPetDressSetData { DataName = name, Availability = availability };
        // Set before the dresses are built, since they derive their full ids and picture paths
        // from it.
        set.ID = id;
        set.ParentProfileData = parent;
        set.RequiredIDs = requiredItems;
        set.ExcludedIDs = excludedItems;
        set.DateModifier = dateModifier;
        set.DateModifierPreset = dateModifierPreset;
        // Follows from whether a preset was given, so Preset mode is not chosen here without one.
        set.DateModifierModeType = dateModifierPreset is null
            ? DressingSetData.DateModifierMode.Instance
            : DressingSetData.DateModifierMode.Preset;
        set.DressDatas.AddRange(dresses.Select(dress => dress.Build(set, zones)));
        return set;
    }
}
