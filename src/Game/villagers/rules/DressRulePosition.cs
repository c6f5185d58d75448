/*
 * Stores the local positions that SetRule captures, and LoadRule puts them back by index.
 */
namespace Quorvath.DressFramework;

/// <summary>Moves a zone's objects within their parents.</summary>
public class DressRulePosition : DressRule
{
    public List<Vector2> Positions { get; set; } = [];

    public override string UniqueGUID => "0036872d-d86c-48ed-ae42-d82fc117f24e";

    public override void LoadRule(DressZoneTarget target)
    {
        // Zip stops at the shorter list: three positions for two objects leave the third unused.
        foreach (var (part, position) in target.SceneObjects.Zip(Positions))
            part.LocalPosition = position;
    }

    public override void SetRule(DressZoneTarget target) =>
        Positions = target.SceneObjects.ConvertAll(part => part.LocalPosition);
}
