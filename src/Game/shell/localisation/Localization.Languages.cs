/*
 * Holds the selected language as a position in tables.Index.Language. At construction
 * RestoreLanguage picks it from the stored code, the device or the fallback, so languagesCodes
 * must be filled before that. Later changes pass through the SelectedLanguage setter, which loads
 * fonts, stores the code and raises Localize.
 */
namespace Lexicor;

// Choosing the language, remembering it, and telling the labels.
public sealed partial class Localization
{
    public const string preferenceKey = "Lexicor.SelectedLanguage";

    /// <summary>
    /// Several codes can lead to one language, as Codes splits at commas; a code listed twice leads
    /// to the later language.
    /// </summary>
    readonly Dictionary<string, int> languagesCodes = [];
    int selectedLanguage;

    /// <summary>Raised after every change of language.</summary>
    public event Action? Localize;

    public List<int> SupportedLanguages { get; }
    public int FallbackLanguage { get; set; }

    public int SelectedLanguage
    {
        get => selectedLanguage;
        set
        {
            if (!SupportedLanguages.Contains(value))
            {
                Log.Warning($"{value} is not a supported language.");
                return;
            }
            if (value == selectedLanguage)
                return;
            // The field changes first because the fonts, the stored code and the listeners' texts
            // are read through it; fonts load before the labels redraw.
            selectedLanguage = value;
            LoadFonts();
            StoreChoice();
            InvokeOnLocalize();
        }
    }

    /// <summary>The position of the selected language among the supported ones.</summary>
    public int SelectedLanguageIndex => SupportedLanguages.IndexOf(selectedLanguage);
    public LanguageDirection SelectedLanguageDirection => GetLanguageDirection(selectedLanguage);
    /// <summary>
    /// These lists follow the order of SupportedLanguages, so SelectedLanguageIndex points into
    /// them; if that list is empty they cover all languages.
    /// </summary>
    public List<string> EnglishLanguageNames => tables.Index.EnglishLanguageNames(SupportedLanguages);
    public List<string> LocalizedLanguageNames => tables.Index.LocalizedLanguageNames(SupportedLanguages);
    public List<string> LanguageCodes => tables.Index.LanguageCodes(SupportedLanguages);

    /// <summary>The code of the selected language, such as "es".</summary>
    public string SelectedLanguageCode => tables.Index.Language[selectedLanguage].Codes()[0];
    public string CurrentFont => tables.Index.Language[selectedLanguage].fontTTF;
    public string CurrentRichTextFont => tables.Index.Language[selectedLanguage].fontRichText;
    public FontMaterialPack CurrentFontMaterial => Theme.Lettering;
    public string EnglishLanguageName => Get("LANGUAGE_EN");
    public string LocalizedLanguageName => Get("MENU_LANGUAGE_THIS");

    public void SelectLanguage(string code)
    {
        if (languagesCodes.TryGetValue(code, out var index))
            SelectLanguage(index);
    }

    public void SelectLanguage(int index)
    {
        if (SupportedLanguages.Contains(index))
            SelectedLanguage = index;
    }

    /// <summary>
    /// An unknown code gives the fallback, whereas SelectLanguage leaves the choice alone.
    /// </summary>
    public int GetLanguageIndex(string code) => languagesCodes.GetValueOrDefault(code, FallbackLanguage);

    public int SetStringAsSystemLanguage(string code) => GetLanguageIndex(code);

    public LanguageDirection GetLanguageDirection(int index) =>
        tables.Index.Language[index].languageDirection == "rtl"
            ? LanguageDirection.RightToLeft
            : LanguageDirection.LeftToRight;

    /// <summary>Localises the listener now and after every change. It must be removed when it is destroyed.</summary>
    public void AddOnLocalizeEvent(ILocalize listener)
    {
        // Delegates with the same target and method are equal, so a listener added twice is still
        // called once; removing an absent one does nothing.
        RemoveOnLocalizeEvent(listener);
        Localize += listener.OnLocalize;
        listener.OnLocalize();
    }

    public void RemoveOnLocalizeEvent(ILocalize listener) => Localize -= listener.OnLocalize;

    public void InvokeOnLocalize() => Localize?.Invoke();

    /// <summary>
    /// Writes the field, not the property, so no event is raised. An unsupported language leaves
    /// the fallback that the constructor set.
    /// </summary>
    void RestoreLanguage()
    {
        LegacyLanguagePreference.Migrate();
        var wanted = languagesCodes.TryGetValue(Preferences.GetString(preferenceKey), out var stored)
            ? stored
            : GetLanguageIndex(LanguageDetect.GetISODetected());
        // Not stored: until the player chooses, the device decides at every start.
        if (SupportedLanguages.Contains(wanted))
            selectedLanguage = wanted;
        LoadFonts();
    }

    void LoadFonts()
    {
        // Unless both names are given, the fonts in use stay.
        if (CurrentFont != "" && CurrentRichTextFont != "")
            Fonts.Use(CurrentFont, CurrentRichTextFont);
    }

    void StoreChoice()
    {
        var code = SelectedLanguageCode;
        // Nothing is stored in this case, so the choice lasts only until the tables are next
        // loaded; the listeners are still told.
        if (code.Contains("LANGUAGE_CODE"))
        {
            Log.Error("LANGUAGE_CODE is missing from localization sheet (WARNING)");
            return;
        }
        Preferences.SetString(preferenceKey, code);
        Preferences.Flush();
    }
}
