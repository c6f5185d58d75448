namespace Lexicor;

/// <summary>The data asset "Localization": the languages, which of them can be chosen, and which fills the gaps.</summary>
public sealed class LocalizationSettings
{
    public List<IndexObject.LanguageDefinition> languages = [];
    public List<int> supportedLanguages = [];
    public int fallbackLanguage;
}
