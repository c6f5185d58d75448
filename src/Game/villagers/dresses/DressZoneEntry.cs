namespace Sprillholm;

/// <summary>A zone in a profile's file, which knows how to turn a dress's few words into rules.</summary>
sealed class DressZoneEntry
{
    public string name = "";
    public string prefix = "";

    /// <summary>The file suffix of each renderer's picture.</summary>
    public string[] layers = [];

    /// <summary>Stands in for a picture that a dress does not have.</summary>
    public Sprite? blank = null;

    /// <summary>How many renderers a colour paints.</summary>
    public int tints = 0;

    /// <summary>Whether the zone's first object rises by the dress's lift.</summary>
    public bool lifts = false;

    /// <summary>Every renderer gets an entry, since showing a dress never clears the one before.</summary>
    public List<DressRule> RulesFor(DressEntry dress, int setId)
    {
        List<DressRule> rules = [];
        if (layers.Length > 0)
            rules.Add(
                new DressRuleSprite
                {
                    Sprites =
                    [
                        .. layers.Select(suffix => Sprite.Find($"dresses/{setId}/{dress.name}{suffix}") ?? blank),
                    ],
                }
            );
        if (tints > 0)
            rules.Add(new DressRuleSpriteColor { SpriteColors = [.. Enumerable.Repeat(dress.color, tints)] });
        if (lifts)
            rules.Add(new DressRulePosition { Positions = [new(0, dress.lift)] });
        return rules;
    }
}
