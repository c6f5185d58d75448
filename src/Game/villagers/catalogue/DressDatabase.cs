/*
 * Answers catalogue queries through static methods that read the one loaded database. Profiles
 * supplies the list, GetAllSets, GetAllVisualDatas and GetAllZones flatten it, and
 * GetAllDressDatas flattens the sets once more; the single lookups scan those flat lists. Without
 * a database they find nothing, giving null or an empty list instead of throwing.
 */
namespace Quorvath.DressFramework;

/// <summary>The catalogue of everything that can be worn. Lookups give the first match in design order.</summary>
public sealed class DressDatabase(List<DressProfileData> profiles)
{
    readonly List<DressProfileData> profiles = profiles;

    /// <summary>
    /// Asked for again on each read, and null when the asset is not found.
    /// </summary>
    public static DressDatabase? AssetInstance => DressFrameworkPaths.Database.Find<DressDatabase>();

    /// <summary>The first is the profile of a character that names none.</summary>
    public static List<DressProfileData> Profiles => AssetInstance?.profiles ?? [];

    /// <summary>
    /// Hands out the catalogue's own list, not a copy, so a caller that adds or sorts changes the
    /// catalogue.
    /// </summary>
    public static List<DressProfileData> GetAllProfiles() => Profiles;

    public static DressProfileData? GetProfileByID(int id) => Profiles.Find(profile => profile.ID == id);

    public static DressProfileData? GetProfileByUniqueID(string id) => Profiles.Find(profile => profile.UniqueID == id);

    public static DressProfileData? GetProfileByName(string name) => Profiles.Find(profile => profile.DataName == name);

    /// <summary>
    /// Builds a new list on each call, profile by profile and set by set. The dress lookups below
    /// all pay for that, so keep the result when searching in a loop.
    /// </summary>
    public static List<DressData> GetAllDressDatas() => [.. GetAllSets().SelectMany(set => set.DressDatas)];

    public static List<DressData> GetAllDressDatasInProfile(DressProfileData profile) => profile.GetAllDressDatas();

    /// <summary>
    /// Null means that there is no such profile; an empty list means a profile without dresses.
    /// </summary>
    public static List<DressData>? GetAllDressDatasInProfileByProfileName(string name) =>
        GetProfileByName(name)?.GetAllDressDatas();

    /// <summary>
    /// DressEntry gives the item the dress's full id, so for dresses from the files this finds the
    /// same one as the full id does.
    /// </summary>
    public static DressData? GetDressByInventoryID(int id) =>
        GetAllDressDatas().Find(dress => dress.InventoryItemData.ID == id);

    /// <summary>
    /// Local ids are numbers within a set and may repeat: if two sets each have a dress 3, the one
    /// in the earlier set is found.
    /// </summary>
    public static DressData? GetDressDataByLocalID(int id) => GetAllDressDatas().Find(dress => dress.LocalID == id);

    public static DressData? GetDressDataByFullID(int id) => GetAllDressDatas().Find(dress => dress.FullID == id);

    public static DressData? GetDressDataByUniqueID(string id) =>
        GetAllDressDatas().Find(dress => dress.UniqueID == id);

    public static DressData? GetDressDataByDataName(string name) =>
        GetAllDressDatas().Find(dress => dress.DataName == name);

    /// <summary>Over every profile, although the same mask means different things to each.</summary>
    public static List<DressData> GetDressDatasByTargetMask(int mask) =>
        GetAllDressDatas().FindAll(dress => dress.TargetMask == mask);

    public static List<DressingSetData> GetAllSets() => [.. Profiles.SelectMany(profile => profile.DressSetDatas)];

    public static List<T> GetAllSetsOfType<T>()
        where T : DressingSetData => [.. GetAllSets().OfType<T>()];

    /// <summary>
    /// A set's local id is its id modulo 1000, so 1005 and 2005 both answer to 5 and the first
    /// wins.
    /// </summary>
    public static DressingSetData? GetSetByLocalID(int id) => GetAllSets().Find(set => set.LocalID == id);

    public static DressingSetData? GetSetByFullID(int id) => GetAllSets().Find(set => set.ID == id);

    public static DressingSetData? GetSetByDataName(string name) => GetAllSets().Find(set => set.DataName == name);

    public static List<DressVisualData> GetAllVisualDatas() =>
        [.. Profiles.SelectMany(profile => profile.DressVisualDatas)];

    public static DressVisualData? GetVisualDataByLocalID(int id) =>
        GetAllVisualDatas().Find(look => look.LocalID == id);

    /// <summary>
    /// Looks and zones are numbered by the same formula, profile id * 1000 + index, so 2000 can
    /// name both a look and a zone; the method called decides which.
    /// </summary>
    public static DressVisualData? GetVisualDataByFullID(int id) => GetAllVisualDatas().Find(look => look.FullID == id);

    public static DressVisualData? GetVisualDataByDataName(string name) =>
        GetAllVisualDatas().Find(look => look.DataName == name);

    public static List<DressZoneData> GetAllZones() => [.. Profiles.SelectMany(profile => profile.DressZones)];

    /// <summary>
    /// Each profile numbers its zones from 0, so a local id finds the zone of the first profile
    /// that has that many.
    /// </summary>
    public static DressZoneData? GetZoneByLocalID(int id) => GetAllZones().Find(zone => zone.LocalID == id);

    public static DressZoneData? GetZoneByFullID(int id) => GetAllZones().Find(zone => zone.ID == id);

    public static DressZoneData? GetZoneByDataName(string name) => GetAllZones().Find(zone => zone.DataName == name);
}
