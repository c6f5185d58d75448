/*
 * Replaces a stored language name with the code that RestoreLanguage looks up, so Migrate must run
 * before that lookup. Deleting the old name makes the conversion happen once, and a later choice
 * is not overwritten.
 */
namespace Lexicor;

/// <summary>Converts the language name that older versions stored into a language code.</summary>
static class LegacyLanguagePreference
{
    const string NameKey = "currentLanguage";

    /// <summary>
    /// A code must match one in the language index exactly, or RestoreLanguage turns to the
    /// device's language.
    /// </summary>
    const string NamesAndCodes =
        "Afrikaans:af Arabic:ar Basque:eu Belarusian:by Bulgarian:bg Catalan:ca Chinese:zh Czech:cs Danish:da "
        + "Dutch:nl English:en Estonian:et Faroese:fo Finnish:fi French:fr German:de Greek:el Hebrew:iw "
        + "Hungarian:hu Icelandic:is Indonesian:in Italian:it Japanese:ja Korean:ko Latvian:lv Lithuanian:lt "
        + "Norwegian:no Polish:pl Portuguese:pt Romanian:ro Russian:ru SerboCroatian:sh Slovak:sk Slovenian:sl "
        + "Spanish:es Swedish:sv Thai:th Turkish:tr Ukrainian:uk Vietnamese:vi ChineseSimplified:zh-Hans "
        + "ChineseTraditional:zh-Hant";

    public static void Migrate()
    {
        if (!Preferences.Has(NameKey))
            return;
        var name = Preferences.GetString(NameKey);
        // Whole names are compared, so Chinese does not match ChineseSimplified; an unknown name
        // becomes "en".
        var known = NamesAndCodes.Split(' ').Select(pair => pair.Split(':')).FirstOrDefault(pair => pair[0] == name);
        Preferences.SetString(Localization.preferenceKey, known?[1] ?? "en");
        Preferences.Delete(NameKey);
        Preferences.Delete("SAVED_LANGUAGE");
    }
}
