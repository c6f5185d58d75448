namespace Sprillholm;

/// <summary>A dress set as it is written by hand.</summary>
sealed class DressSetFile
{
    public int id = 0;
    public string name = "";
    public string profile = "";
    public SetAvailability availability = default;
    public int[] requires = [];
    public int[] excludes = [];
    public NDateModifier window = new();

    /// <summary>A shared window, in place of the set's own.</summary>
    public NDateModifierPreset? windowPreset = null;
    public List<DressEntry> dresses = [];

    public DressingSetData Build(DressProfileData parent, List<DressZoneEntry> zones)
    {
        DressingSetData set =
            profile == DressCatalogue.VillagerProfile
                ? new SprillDressSetData { DataName = name, Availability = availability }
                : new BigPetDressSetData { DataName = name, Availability = availability };
        set.ID = id;
        set.ParentProfileData = parent;
        set.RequiredIDs = requires;
        set.ExcludedIDs = excludes;
        set.DateModifier = window;
        set.DateModifierPreset = windowPreset;
        set.DateModifierModeType = windowPreset is null
            ? DressingSetData.DateModifierMode.Instance
            : DressingSetData.DateModifierMode.Preset;
        set.DressDatas.AddRange(dresses.Select(dress => dress.Build(set, zones)));
        return set;
    }
}
