namespace Lexicor;

/// <summary>Answers every request for a text, in the player's language.</summary>
public sealed partial class Localization
{
    static Localization? instance;

    readonly TextTables tables;

    public Localization(LocalizationSettings settings, TextTables tables)
    {
        this.tables = tables;
        SupportedLanguages = settings.supportedLanguages;
        selectedLanguage = FallbackLanguage = settings.fallbackLanguage;
        foreach (var (index, language) in tables.Index.Language.Index())
        foreach (var code in language.Codes())
            languagesCodes[code] = index;
        RestoreLanguage();
    }

    public static Localization Instance => instance ??= Load();

    /// <summary>Reads the tables and the player's choice of language afresh at the next request, as at the start.</summary>
    public static void Forget() => instance = null;

    /// <summary>A key's text with its forms filled in; <paramref name="args"/> stand for {$1}, {$2} and so on.</summary>
    public static string Get(string key, params string[] args) => Instance.Text(key, false, args);

    public static string Get(string key, bool fallbackOnly, params string[] args) =>
        Instance.Text(key, fallbackOnly, args);

    /// <summary>A key's text used as a composite format: <paramref name="args"/> stand for {0}, {1} and so on.</summary>
    public static string GetFormat(string key, params object?[] args) => Format(Get(key), args);

    public static bool KeyExist(string key) => Instance.tables.Index.KeyExist(key);

    /// <summary>The cell of a key in an extra column of its table, such as "ActorID".</summary>
    public static string? GetCommand(string key, string name) =>
        Instance.tables.Parameters.GetParameter(Instance.tables.Index.IndexOf(key), name);

    public static bool CommandExist(string key) =>
        Instance.tables.Parameters.GetParameters(Instance.tables.Index.IndexOf(key)) is not null;

    public static IReadOnlyList<string> GetKeys() => Instance.tables.Index.Keys;

    public static string GetAllText() => Instance.tables.Texts[Instance.selectedLanguage].GetAllTexts();

    /// <summary>Formats a text, or leaves it as it is when its braces do not make a format.</summary>
    public static string Format(string text, object?[] args)
    {
        try
        {
            return args.Length == 0 ? text : string.Format(text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    public string Text(string key, bool fallbackOnly, params string[] args)
    {
        var index = tables.Index.IndexOf(key);
        if (index < 0)
        {
            // Like a missing picture, a missing text is a fault in the content, and shows as its key.
            Log.Error($"There is no text \"{key}\".");
            return $"[{key}]";
        }

        var fallback = tables.Texts[FallbackLanguage].GetText(index);
        var selected = tables.Texts[selectedLanguage].GetText(index);
        if (selected is null)
        {
            Log.Warning(
                $"Could not find key {key} for current language {selectedLanguage}. Falling back to {FallbackLanguage} with {fallback}"
            );
        }
        var text = (fallbackOnly ? fallback : selected ?? fallback) ?? $"[{key}]";
        return text.Contains('{') ? TextSubstitution.Apply(text, NestedText, args) : text;
    }

    string? NestedText(string key) =>
        tables.Index.KeyExist(key) ? tables.Texts[selectedLanguage].GetText(tables.Index.IndexOf(key)) ?? "" : null;

    static Localization Load()
    {
        var settings = Assets.Find<LocalizationSettings>("Localization");
        if (settings is null)
        {
            Log.Error("Could not load Localization Settings from Resources");
            settings = new()
            {
                languages = [new() { languageCode = "en", languageHeader = "en" }],
                supportedLanguages = [0],
            };
        }
        return new Localization(settings, TextTables.Load(settings.languages));
    }
}
