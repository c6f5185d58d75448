namespace Lexicor;

/// <summary>Every text key and every language; their positions address the texts and the parameters.</summary>
public sealed class IndexObject
{
    readonly List<string> keys = [];
    readonly Dictionary<string, int> positions = [];

    public IReadOnlyList<string> Keys => keys;
    public List<LanguageDefinition> Language { get; } = [];

    public bool KeyExist(string key) => positions.ContainsKey(key);

    public string GetKey(int index) => keys[index];

    /// <summary>The position of a key, or -1.</summary>
    public int IndexOf(string key) => positions.GetValueOrDefault(key, -1);

    public bool AddKey(string key)
    {
        if (!positions.TryAdd(key, keys.Count))
        {
            Log.Info($"Key {key} already exist");
            return false;
        }
        keys.Add(key);
        return true;
    }

    public void AddLanguage(LanguageDefinition language) => Language.Add(language);

    public List<string> EnglishLanguageNames(List<int> indexes) =>
        Describe(indexes, language => language.languageEnName);

    public List<string> LocalizedLanguageNames(List<int> indexes) =>
        Describe(indexes, language => language.languageOrig);

    public List<string> LanguageCodes(List<int> indexes) => Describe(indexes, language => language.languageCode);

    public static bool IsLineBreak(string text) => text is "\r" or "\n" || text == Environment.NewLine;

    List<string> Describe(List<int> indexes, Func<LanguageDefinition, string> field) =>
        [.. (indexes.Count == 0 ? Language : indexes.Select(index => Language[index])).Select(field)];

    /// <summary>One language: its codes, its column in the tables, its names and its fonts.</summary>
    public sealed class LanguageDefinition
    {
        /// <summary>One or more codes separated by commas; the first is stored as the player's choice.</summary>
        public string languageCode = "";
        public string languageHeader = "";
        public string languageEnName = "";
        public string languageOrig = "";
        public string languageDirection = "ltr";
        public string fontTTF = "";
        public string fontRichText = "";

        public string[] Codes() => languageCode.Split(',');
    }
}
