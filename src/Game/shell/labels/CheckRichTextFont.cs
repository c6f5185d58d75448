namespace Lexicor;

/// <summary>Finds the letters that a font cannot draw.</summary>
public static class CheckRichTextFont
{
    public static List<char> FindMissingChars(string chars, string font) =>
        [.. chars.Distinct().Where(letter => !char.IsControl(letter) && !Fonts.HasLetter(font, letter))];
}
