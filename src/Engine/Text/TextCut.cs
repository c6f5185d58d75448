namespace Sprillholm.Engine;

/// <summary>Texts held to a length, for what comes from outside the game and could be of any size.</summary>
public static class TextCut
{
    /// <summary>The text's first units, at most <paramref name="most"/>, never ending between the halves of a letter.</summary>
    public static string CutTo(this string text, int most)
    {
        if (text.Length <= most)
            return text;
        var end = Math.Max(most, 0);
        return text[..(end > 0 && char.IsHighSurrogate(text[end - 1]) ? end - 1 : end)];
    }
}
