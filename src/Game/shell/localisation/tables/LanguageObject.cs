namespace Lexicor;

/// <summary>The texts of one language, in the order of the key index.</summary>
public sealed class LanguageObject
{
    public List<string> Values { get; } = [];

    /// <summary>The text at a key's position; an empty one counts as missing.</summary>
    public string? GetText(int index) => Values.ElementAtOrDefault(index) is { Length: > 0 } text ? text : null;

    public void addText(string text) => Values.Add(text);

    public string GetAllTexts() => string.Concat(Values);

    public IReadOnlyList<string> GetAllTextsList() => Values;

    public string GetAllCharacters() => string.Concat(GetAllTexts().Distinct());
}
