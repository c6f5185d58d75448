using System.Text;

namespace Sprillholm.Engine;

/// <summary>
/// A long text held as characters in a buffer that is filled again for the next text, so that storing a large document
/// every few seconds makes no new string. It becomes a string only when something reads it as one.
/// </summary>
sealed class PreferenceText
{
    char[] characters = [];
    int length;
    string? asString;

    public ReadOnlySpan<char> Span => characters.AsSpan(0, length);

    /// <summary>Whether a stored value is a text with just these characters.</summary>
    public static bool Holds(object? stored, StringBuilder text) =>
        stored switch
        {
            string word => text.Equals(word.AsSpan()),
            PreferenceText held => text.Equals(held.Span),
            _ => false,
        };

    // With room to spare, since the next text is usually a few letters longer or shorter.
    public void Fill(StringBuilder text)
    {
        if (characters.Length < text.Length)
            characters = new char[Math.Max(text.Length + text.Length / 4, characters.Length * 2)];
        text.CopyTo(0, characters.AsSpan(), text.Length);
        (length, asString) = (text.Length, null);
    }

    public override string ToString() => asString ??= new string(Span);
}
