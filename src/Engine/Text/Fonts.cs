namespace Sprillholm.Engine;

/// <summary>Chooses the files of "content/fonts" that texts are set in from now on.</summary>
public static class Fonts
{
    /// <param name="regular">A file's name without ".ttf", as is <paramref name="bold"/>.</param>
    public static void Use(string regular, string bold) =>
        (Font.Regular, Font.Bold) = (Font.Named(regular), Font.Named(bold));

    public static bool HasLetter(string font, char letter) => Font.Named(font).Has(letter);
}
