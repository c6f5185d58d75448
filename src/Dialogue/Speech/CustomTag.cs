namespace Sprillholm.Dialogue;

/// <summary>A shorthand in a line's text, and the mark-up that its two ends stand for.</summary>
public sealed record CustomTag(
    string StartSymbol,
    string StartReplacement,
    string EndSymbol = "",
    string EndReplacement = ""
)
{
    public static List<CustomTag> Active { get; } = [];

    public string Apply(string text)
    {
        text = text.Replace(StartSymbol, StartReplacement);
        return EndSymbol == "" || EndReplacement == "" ? text : text.Replace(EndSymbol, EndReplacement);
    }
}
