namespace Quorvath.DressFramework;

/// <summary>A part of a character that is dressed as one: the objects whose names start with <see cref="TargetName"/>.</summary>
public sealed class DressZoneData
{
    public int ID { get; init; }
    public int LocalID { get; init; }
    public string DataName { get; init; } = "";
    public string TargetName { get; init; } = "";
    public DressProfileData ParentProfile { get; init; } = null!;

    /// <summary>One rule of each kind that this zone's dresses carry.</summary>
    public List<DressRule> Rules { get; init; } = [];
}
