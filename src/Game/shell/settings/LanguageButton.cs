namespace Lexicor;

/// <summary>Chooses a language, and shows by its colour and a tick whether that is the chosen one.</summary>
public sealed class LanguageButton : LocalizedComponent
{
    public required string language;
    public required Panel flag;
    public required Picture tick;
    public Colour notActive = Theme.Wood;
    public Colour isActive = Theme.Leaf;

    public void OnTap() => Localization.Instance.SelectLanguage(language);

    public override void OnLocalize() => DrawLanguage();

    public void DrawLanguage()
    {
        var chosen = Localization.Instance.GetLanguageIndex(language) == Localization.Instance.SelectedLanguage;
        flag.Fill = chosen ? isActive : notActive;
        tick.Object.Active = chosen;
    }

    protected override void OnEnabled() => DrawLanguage();
}
