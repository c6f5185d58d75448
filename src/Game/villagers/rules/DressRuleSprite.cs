/*
 * Keeps one picture per renderer, captured by SetRule and handed back in the same order by
 * LoadRule.
 */
namespace Quorvath.DressFramework;

/// <summary>Sets a zone's pictures; an empty entry clears its renderer.</summary>
public class DressRuleSprite : DressRule
{
    public List<Sprite?> Sprites { get; set; } = [];

    public override string UniqueGUID => "3bcdd363-612d-4191-91fb-a2b60255a8f3";

    public override void LoadRule(DressZoneTarget target)
    {
        foreach (var (renderer, sprite) in target.SpritesRenderer.Zip(Sprites))
            renderer.Sprite = sprite;
    }

    /// <summary>
    /// Nulls are kept, so later entries stay matched to their renderers.
    /// </summary>
    public override void SetRule(DressZoneTarget target) =>
        Sprites = target.SpritesRenderer.ConvertAll(renderer => renderer.Sprite);
}
