using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>Replaces "{%key}" with a localised text and "{$name}" with a variable. What it cannot resolve goes in square brackets.</summary>
public static partial class SubstituteText
{
    public const string SubstituteVariableRegexString = @"(?:{%([^{}%\s]+)%?})|(?:{\$([^{}\$\s]+)})";

    // A text that contains its own token would never settle.
    const int MostPasses = 16;

    public static StringSubstituter Substituter { get; } = new(5);

    public static string SubstituteVariables(string input, Flowchart flowchart)
    {
        var (text, changed) = (input, false);
        for (var pass = 0; pass < MostPasses && Token().IsMatch(text); pass++)
            text = Token()
                .Replace(
                    text,
                    token =>
                    {
                        var (key, name) = (token.Groups[1].Value, token.Groups[2].Value);
                        var value =
                            key == "" ? ValueOf(name, flowchart)
                            : Localization.KeyExist(key) ? Localization.Get(key)
                            : null;
                        changed |= value is not null;
                        return value ?? (key == "" ? $"[${name}]" : $"[%{key}]");
                    }
                );
        Substituter.Builder.Clear().Append(text);
        return Substituter.Substitute() || changed ? Substituter.Builder.ToString() : input;
    }

    static string? ValueOf(string name, Flowchart flowchart) =>
        flowchart
            .Variables.Find(variable => variable.Scope == VariableScope.Private && variable.Key == name)
            ?.ToString()
        ?? (
            // A saved value may be a name from a cloud copy: it goes in as it stands, and is not read again.
            Guid.TryParse(GuidInName().Match(name).Value, out var id)
            && SaveManager.GetPersistentVariableBase(id)?.Value is { } saved
                ? RichText.Escape(saved)
                : null
        );

    [GeneratedRegex(SubstituteVariableRegexString)]
    private static partial Regex Token();

    [GeneratedRegex("[a-f0-9]{8}(?:-[a-f0-9]{4}){3}-[a-f0-9]{12}")]
    private static partial Regex GuidInName();
}
