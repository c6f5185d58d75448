namespace Quorvath.DressFramework;

/// <summary>Anything that holds dresses and can be searched for them: a profile, a set or a preset look.</summary>
public abstract class DressGroup
{
    public string UniqueID => StableGuid.From($"{GetType().Name}:{DataName}").ToString();
    public string DataName { get; init; } = "";

    protected abstract IEnumerable<DressData> Dresses { get; }

    public DressData? GetDressDataByLocalID(int id) => Dresses.FirstOrDefault(dress => dress.LocalID == id);

    public DressData? GetDressDataByFullID(int id) => Dresses.FirstOrDefault(dress => dress.FullID == id);

    public DressData? GetDressDataByDataName(string name) => Dresses.FirstOrDefault(dress => dress.DataName == name);

    /// <summary>The dresses of exactly this mask.</summary>
    public List<DressData> GetDressDatasByTargetMask(int mask) => [.. Dresses.Where(dress => dress.TargetMask == mask)];
}
