using System.Text.RegularExpressions;
using Lexicor;

namespace Sprillholm.Workbench;

/// <summary>Every text key that code, a template, a data file or another text names is in the tables.</summary>
sealed partial class TextKeyCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        InFiles("../src", "*.cs", CodeKey())
            .Concat(InFiles("data", "*.json", DataKey()))
            .Concat(InFiles("text", "*.csv", NestedKey()))
            .Concat(InTemplates())
            .Distinct()
            .Where(use => !Localization.KeyExist(use.Key))
            .Select(use => $"{use.Place} names the missing text \"{use.Key}\"");

    static IEnumerable<(string Place, string Key)> InFiles(string folder, string pattern, Regex keys) =>
        from file in ContentFolder.Files(folder, pattern)
        from match in keys.Matches(ContentFolder.ReadText(file)!)
        from key in match.Groups["key"].Captures
        select (Path.GetFileName(file), key.Value);

    // Finds the keys that reach a label through a builder's own helpers.
    static IEnumerable<(string Place, string Key)> InTemplates()
    {
        Bootstrapper.Execute();
        return from template in Templates.Under("Popups")
            from label in template.Build().AllBelow<LocalizedTextComponent>(includeInactive: true)
            select (template.Name, label.Key);
    }

    // A whole literal as the first argument, or as either side of a choice there.
    [GeneratedRegex(
        """
            (?: Localization\.Get(?:Format)? | \.Localized
              | \bUi\.(?:Title|Heading|Text|Paragraph|Note|EmptyNote|Button|Accept|Cancel|VideoButton|Link|Badge|Field|Tab) | \.WhenEmpty )
            \(\s* (?: [^"?;(),]+ \? \s* "(?<key>[^"]+)" \s* : \s* )? "(?<key>[^"]+)" \s* [,)]
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex CodeKey();

    [GeneratedRegex(
        """(?i)(?:title|text|message|description|instruction)Keys?":\s*\[?(?:\s*"(?<key>[^"]+)"(?!:),?)+"""
    )]
    private static partial Regex DataKey();

    [GeneratedRegex(@"\{%(?<key>[^{}%\s]+)\}")]
    private static partial Regex NestedKey();
}
