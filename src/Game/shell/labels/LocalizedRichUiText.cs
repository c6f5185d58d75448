namespace Lexicor;

/// <summary>A localised label that wraps its text in animated tags and can take an outline from the material pack.</summary>
public sealed class LocalizedRichUiText(string key = "") : LocalizedTextComponent(key)
{
    /// <summary>-1 keeps the outline that the label was built with.</summary>
    public int MaterialId = -1;
    public bool textApply = true;
    public bool fontApply;
    public bool pendulumBool,
        dangleBool,
        fadeBool,
        rainbowBool,
        rotationBool,
        bounceBool;
    public bool slideBool,
        swingBool,
        waveBool,
        increaseBool,
        shakeBool,
        wiggleBool;
    public List<string> customTextEffects = [];
    string? ownText;

    protected override void SetText(Label label, string value)
    {
        (bool On, string Tag)[] switches =
        [
            (pendulumBool, "pend"),
            (dangleBool, "dangle"),
            (fadeBool, "fade"),
            (rainbowBool, "rainb"),
            (rotationBool, "rot"),
            (bounceBool, "bounce"),
            (slideBool, "slide"),
            (swingBool, "swing"),
            (waveBool, "wave"),
            (increaseBool, "incr"),
            (shakeBool, "shake"),
            (wiggleBool, "wiggle"),
        ];
        var tags = switches.Where(effect => effect.On).Select(effect => effect.Tag).Concat(customTextEffects).ToList();
        if (fontApply && MaterialId >= 0)
            Localization.Instance.CurrentFontMaterial.GetMaterial(MaterialId).ApplyTo(label);
        // The label's own text is remembered, or each change of language would wrap it once more.
        if (textApply || tags.Count > 0)
            label.Text = tags.Aggregate(
                textApply ? value : ownText ??= label.Text,
                (inner, tag) => $"<{tag}>{inner}</{tag}>"
            );
    }
}
