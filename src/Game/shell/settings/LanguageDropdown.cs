namespace Lexicor;

/// <summary>Makes the dropdown on its object a choice among the supported languages.</summary>
public sealed class LanguageDropdown : LocalizedComponent
{
    Dropdown dropdown => Object.Get<Dropdown>();

    public override void OnLocalize() => dropdown.SetQuietly(Localization.Instance.SelectedLanguageIndex);

    protected override void OnStarted()
    {
        var localization = Localization.Instance;
        dropdown.Options = localization.EnglishLanguageNames;
        dropdown.Changed.Add(position => localization.SelectLanguage(localization.SupportedLanguages[position]));
        base.OnStarted();
    }
}
