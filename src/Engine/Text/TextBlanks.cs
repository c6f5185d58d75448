using System.Globalization;

namespace Sprillholm.Engine;

/// <summary>
/// Names that players type, held to what shows: a name of spaces, or of characters that draw nothing (a zero-width space
/// pasted from elsewhere, a filler, a direction mark), would leave a sign or a name plate bare, so it counts as blank.
/// </summary>
public static class TextBlanks
{
    /// <summary>The text without the blanks and invisible characters at either end; "" when nothing in it shows.</summary>
    public static string TrimBlanks(this string text)
    {
        int start = 0,
            end = text.Length;
        while (start < end && DrawsNothing(text[start]))
            start++;
        while (end > start && DrawsNothing(text[end - 1]))
            end--;
        // Joiners between two letters (as in Persian or in a family emoji) are kept, being inside.
        return text[start..end];
    }

    /// <summary>Whether the character leaves no mark of its own where it is drawn.</summary>
    public static bool DrawsNothing(char c) =>
        char.IsWhiteSpace(c)
        || char.GetUnicodeCategory(c)
            is UnicodeCategory.Format
                or UnicodeCategory.Control
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
        // Letters in name only: the Hangul fillers and the blank braille cell draw as empty space.
        || c is '\u115F' or '\u1160' or '\u3164' or '\uFFA0' or '\u2800';
}
