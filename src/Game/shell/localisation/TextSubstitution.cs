using System.Text.RegularExpressions;

namespace Lexicor;

/// <summary>Fills other texts, saved variables, globals and arguments into a text.</summary>
public static partial class TextSubstitution
{
    // A text may reproduce its own form (a key whose text holds it), so the passes need an end.
    const int MaxPasses = 16;
    const int MaxLength = 1 << 16;

    /// <summary>The filled text, or the text as it was when none of its forms could be resolved.</summary>
    public static string Apply(string text, Func<string, string?> textOfKey, string[] args)
    {
        var filled = text;
        var resolvedAny = false;
        for (var pass = 0; pass < MaxPasses && filled.Length < MaxLength && Forms().IsMatch(filled); pass++)
        {
            filled = Forms()
                .Replace(
                    filled,
                    form =>
                    {
                        var value = Resolve(form.Groups, textOfKey, args);
                        resolvedAny |= value is not null;
                        return value ?? $"[{form.Value[1..^1]}]";
                    }
                );
        }
        return resolvedAny ? filled : text;
    }

    // Another text is markup with forms of its own. A value (a saved variable, a global or an argument) may be a name
    // that a player typed or that a cloud copy brought, so it goes in as it stands and is not read again.
    static string? Resolve(GroupCollection form, Func<string, string?> textOfKey, string[] args) =>
        form["key"].Success ? textOfKey(form["key"].Value)
        : ValueOf(form, args) is { } value ? RichText.Escape(value)
        : null;

    static string? ValueOf(GroupCollection form, string[] args)
    {
        if (form["variable"].Success)
            return SaveManager.GetPersistentVariableBase(form["variable"].Value)?.Value;
        if (form["global"].Success)
            return SaveManager.GetStringGlobalVar(form["global"].Value);
        return int.TryParse(form["argument"].ValueSpan, out var number) ? args.ElementAtOrDefault(number - 1) : null;
    }

    [GeneratedRegex(
        """
            \{%(?<key>[^{}%\s]+)\}
            | \{\$(?<variable>[a-f0-9]{8}(?:-[a-f0-9]{4}){3}-[a-f0-9]{12} | [^{:}$\s]+:[^{:}$\s]+)\}
            | \{\$(?!\d)(?<global>[^{:}$\s]+)\}
            | \{\$(?<argument>\d+)\}
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Forms();
}
