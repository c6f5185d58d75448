/*
 * Keeps one tint per renderer, captured by SetRule and put back by index in LoadRule.
 */
namespace Quorvath.DressFramework;

/// <summary>Tints a zone's pictures.</summary>
public class DressRuleSpriteColor : DressRule
{
    public List<Colour> SpriteColors { get; set; } = [];

    public override string UniqueGUID => "a84bf1c6-8a71-40cc-b6da-0bb25f557380";

    public override void LoadRule(DressZoneTarget target)
    {
        // Replaces the tint instead of multiplying it, so loading twice changes nothing more.
        foreach (var (renderer, colour) in target.SpritesRenderer.Zip(SpriteColors))
            renderer.Tint = colour;
    }

    public override void SetRule(DressZoneTarget target) =>
        SpriteColors = target.SpritesRenderer.ConvertAll(renderer => renderer.Tint);
}
