namespace Quorvath.DressFramework;

/// <summary>A dress's rules for the zone at index <paramref name="TargetID"/>.</summary>
public sealed record DressRuleReference(List<DressRule> Rules, int TargetID);
