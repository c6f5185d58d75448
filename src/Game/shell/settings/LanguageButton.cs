namespace Lexicor;

/// <summary>Chooses a language, and shows by its colour whether that is the chosen one.</summary>
public sealed class LanguageButton : LocalizedComponent
{
    public required string language;
    public required Panel flag;
    public Colour notActive = Theme.Wood;
    public Colour isActive = Theme.Leaf;

    public void OnTap() => Localization.Instance.SelectLanguage(language);

    public override void OnLocalize() => DrawLanguage();

    public void DrawLanguage() =>
        flag.Fill =
            Localization.Instance.GetLanguageIndex(language) == Localization.Instance.SelectedLanguage
                ? isActive
                : notActive;

    protected override void OnEnabled() => DrawLanguage();
}
