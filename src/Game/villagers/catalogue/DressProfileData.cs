/*
 * Holds one profile's zones, sets and looks, and searches them without reaching into other
 * profiles. Dresses are not stored here but read through the sets, which also feeds the searches
 * inherited from DressGroup. Resolve splits ids at 1000: 12 is sought as a local id, 120003 as a
 * full one.
 */
namespace Quorvath.DressFramework;

/// <summary>One kind of dressable character: its zones, its dress sets and its preset looks.</summary>
public sealed class DressProfileData : DressGroup
{
    public int ID { get; init; }

    /// <summary>Bit i of a dress's mask stands for zone i.</summary>
    public List<DressZoneData> DressZones { get; } = [];
    public List<DressingSetData> DressSetDatas { get; } = [];
    /// <summary>
    /// Filled after the sets, because a look's dresses are resolved through them.
    /// </summary>
    public List<DressVisualData> DressVisualDatas { get; } = [];

    /// <summary>
    /// Evaluated anew on each enumeration, so sets added later are included.
    /// </summary>
    protected override IEnumerable<DressData> Dresses => DressSetDatas.SelectMany(set => set.DressDatas);

    /// <summary>
    /// A fresh list, which the caller may change without touching the sets.
    /// </summary>
    public List<DressData> GetAllDressDatas() => [.. Dresses];

    /// <summary>The dress that a stored id names, whether local or full.</summary>
    public DressData? Resolve(int id) =>
        id < DressData.FirstFullID ? GetDressDataByLocalID(id) : GetDressDataByFullID(id);

    public List<DressData> GetDressDatasByDressSetName(string name) =>
        [.. Dresses.Where(dress => dress.ParentDressSetData.DataName == name)];

    public DressingSetData? GetSetByLocalID(int id) => DressSetDatas.Find(set => set.LocalID == id);

    public DressingSetData? GetSetByFullID(int id) => DressSetDatas.Find(set => set.ID == id);

    public DressingSetData? GetSetByDataName(string name) => DressSetDatas.Find(set => set.DataName == name);

    public DressVisualData? GetVisualDataByLocalID(int id) => DressVisualDatas.Find(look => look.LocalID == id);

    public DressVisualData? GetVisualDataByFullID(int id) => DressVisualDatas.Find(look => look.FullID == id);

    public DressVisualData? GetVisualDataByDataName(string name) =>
        DressVisualDatas.Find(look => look.DataName == name);

    /// <summary>
    /// The local id is the zone's index in DressZones and so its mask bit: zone 2 goes with mask 4.
    /// </summary>
    public DressZoneData? GetZoneByLocalID(int id) => DressZones.Find(zone => zone.LocalID == id);

    public DressZoneData? GetZoneByFullID(int id) => DressZones.Find(zone => zone.ID == id);

    public DressZoneData? GetZoneByDataName(string name) => DressZones.Find(zone => zone.DataName == name);
}
