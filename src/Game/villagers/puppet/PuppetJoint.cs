namespace Sprillholm;

/// <summary>What a motion can move.</summary>
public enum PuppetJoint
{
    Shift,
    Hop,
    Lean,
    Squash,
    Head,
    Nod,
    Sprout,
    ArmLeft,
    ArmRight,
    LegLeft,
    LegRight,
}
