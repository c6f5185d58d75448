namespace Quorvath.DressFramework;

/// <summary>One change that a dress makes to a zone. Entry i of a rule goes to renderer or object i of the zone.</summary>
public abstract class DressRule
{
    /// <summary>Names the kind of rule.</summary>
    public abstract string UniqueGUID { get; }

    /// <summary>Applies the rule; whatever it has no entry for stays as it is.</summary>
    public abstract void LoadRule(DressZoneTarget target);

    /// <summary>Captures what the zone shows now.</summary>
    public abstract void SetRule(DressZoneTarget target);
}
