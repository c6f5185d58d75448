using System.Text.RegularExpressions;

namespace Sprillholm.Dialogue;

/// <summary>A word of a script, or a text that stood in quotes.</summary>
readonly record struct Word(string Text, bool Quoted);

/// <summary>A value, perhaps after "name=": one word, or several joined by "|" or ",".</summary>
sealed record Argument(string? Name, IReadOnlyList<Word> Words)
{
    public string Text => Words is [var only] ? only.Text : throw new FormatException("expected a single value");
}

/// <summary>One line of a script, cut into its first word and its arguments.</summary>
sealed partial record ScriptLine(int Number, string Head, IReadOnlyList<Argument> Arguments)
{
    const string Value = """(?<word>"(?:[^"\\]|\\.)*"|[^\s|,"]+)""";

    /// <summary>None for a blank line or a comment.</summary>
    public static ScriptLine? Read(int number, string text)
    {
        List<Argument> arguments = [];
        for (text = text.TrimStart(); text is not ("" or ['#', ..]); )
        {
            var match = NextArgument().Match(text);
            if (!match.Success)
                throw new FormatException($"cannot read {text}");
            text = text[match.Length..].TrimStart();
            if (match.Value != "->")
                arguments.Add(
                    new(
                        match.Groups["name"] is { Success: true } name ? name.Value : null,
                        [.. match.Groups["word"].Captures.Select(word => Unquote(word.Value))]
                    )
                );
        }
        return arguments switch
        {
            [] => null,
            [{ Text: "else" }, { Text: "if" }, .. var rest] => new(number, "else if", rest),
            [var head, .. var rest] => new(number, head.Text, rest),
        };
    }

    static Word Unquote(string word) => word[0] == '"' ? new(Regex.Unescape(word[1..^1]), true) : new(word, false);

    [GeneratedRegex($@"^(?:(?<name>\w+)=)?{Value}(?:\s*[|,]\s*{Value})*")]
    private static partial Regex NextArgument();
}
