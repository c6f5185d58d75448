using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Sprillholm.Engine;

/// <summary>The style that the open tags give a letter. A size is absolute; a scale multiplies the label's.</summary>
sealed record TextStyle(
    Colour? Colour = null,
    float? Size = null,
    float Scale = 1,
    bool Bold = false,
    bool Italic = false,
    bool Underlined = false,
    bool Struck = false,
    string? Link = null,
    TextEffect? Effect = null
);

/// <summary>One letter or inline icon, with its index in the source text and, once laid out, its place.</summary>
record struct Letter(Rune Rune, int Index, TextStyle Style, Sprite? Icon = null)
{
    public Vector2 Origin;
    public float Advance;
    public float Size;
    public readonly bool IsBlank => Icon is null && Rune.IsWhiteSpace(Rune);
}

/// <summary>
/// Reads the tags b, i, u, s, color=#rgb, size=N or N%, link=ID, icon=PATH, br and the <see cref="TextEffects"/>.
/// "&lt;/&gt;" closes them all, and an unknown tag shows as nothing. "&lt;lt&gt;" and "&lt;brace&gt;" stand for
/// the letters "&lt;" and "{", which is how <see cref="Escape"/> keeps a text as it was typed.
/// </summary>
public static partial class RichText
{
    static readonly TextStyle Plain = new();
    static readonly Dictionary<string, string> NamedColours = new()
    {
        ["white"] = "#fff",
        ["black"] = "#000",
        ["red"] = "#d94a38",
        ["green"] = "#3f9144",
        ["blue"] = "#3f7fd0",
        ["yellow"] = "#e0a816",
        ["orange"] = "#e8832a",
    };

    static readonly Dictionary<string, char> Literals = new() { ["lt"] = '<', ["brace"] = '{' };

    /// <summary>
    /// A text that a player typed, or that came from outside, made safe to put in rich text: it shows as it was
    /// typed, and it holds no brace to start a form for the texts' substitutions either.
    /// </summary>
    public static string Escape(string text) =>
        text.AsSpan().IndexOfAny('<', '{') < 0 ? text : text.Replace("<", "<lt>").Replace("{", "<brace>");

    public static string WithoutTags(string text) =>
        Tag().Replace(text, tag => LiteralOf(tag) is { } letter ? letter.ToString() : "");

    static char? LiteralOf(Match tag) =>
        !tag.Groups["end"].Success && Literals.TryGetValue(tag.Groups["name"].Value.ToLowerInvariant(), out var letter)
            ? letter
            : null;

    internal static void Parse(string text, bool rich, List<Letter> letters)
    {
        letters.Clear();
        List<(string Name, string Value)> open = [];
        var style = Plain;
        for (var index = 0; index < text.Length; )
        {
            if (rich && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag && tag.Index == index)
            {
                var (name, value) = (
                    tag.Groups["name"].Value.ToLowerInvariant(),
                    tag.Groups["value"].Value.Trim('"', '\'')
                );
                if (LiteralOf(tag) is { } literal)
                    letters.Add(new(new(literal), index, style));
                else if (tag.Groups["end"].Success)
                    Close(open, name);
                else if (name == "br")
                    letters.Add(new(new('\n'), index, style));
                else if (name == "icon")
                    letters.Add(new(new('*'), index, style, Sprite.Find(value)));
                else
                    open.Add((name, value));
                style = open.Aggregate(Plain, Apply);
                index += tag.Length;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value != '\r')
                letters.Add(new(rune, index, style));
            index += length;
        }
    }

    static void Close(List<(string Name, string Value)> open, string name)
    {
        if (name == "")
            open.Clear();
        else if (open.FindLastIndex(tag => tag.Name == name) is >= 0 and var last)
            open.RemoveAt(last);
    }

    static TextStyle Apply(TextStyle style, (string Name, string Value) tag) =>
        tag.Name switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "u" => style with { Underlined = true },
            "s" => style with { Struck = true },
            "link" => style with { Link = tag.Value },
            "color" when Colour.TryParse(NamedColours.GetValueOrDefault(tag.Value, tag.Value), out var colour) =>
                style with
                {
                    Colour = colour,
                },
            "size"
                when float.TryParse(tag.Value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size)
                    && size is > 0 and < 1000 => tag.Value.EndsWith('%')
                ? style with
                {
                    Scale = size / 100,
                }
                : style with
                {
                    Size = size,
                },
            _ => style with { Effect = style.Effect + TextEffects.Find(tag.Name) },
        };

    [GeneratedRegex("""<(?<end>/)>|<(?<end>/)?(?<name>[a-zA-Z][\w-]*)(=(?<value>[^<>]*)|\s[^<>]*)?>""")]
    private static partial Regex Tag();
}
