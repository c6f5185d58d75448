namespace Lexicor;

/// <summary>A localised label that also takes its outline from the language's material pack.</summary>
public class LocalizeTarvelUiText(string key = "") : LocalizedTextComponent(key)
{
    public int MaterialId;
    public bool textApply = true;
    public bool fontApply = true;

    protected override void SetText(Label label, string value)
    {
        if (fontApply)
            Localization.Instance.CurrentFontMaterial.GetMaterial(MaterialId).ApplyTo(label);
        if (textApply)
            label.Text = value;
    }
}
