/*
 * Feeds the preset's own dresses to the searches inherited from DressGroup, so they look only
 * among what this look wears.
 */
namespace Quorvath.DressFramework;

/// <summary>A named preset look.</summary>
public sealed class DressVisualData : DressGroup
{
    public int FullID { get; init; }
    public int LocalID { get; init; }
    public DressProfileData ParentProfile { get; init; } = null!;
    public List<DressData> DressDatas { get; init; } = [];

    public string FullDataName => $"({FullID}) {DataName}";

    protected override IEnumerable<DressData> Dresses => DressDatas;
}
