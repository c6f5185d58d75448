using System.Text;
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>
/// One weight of the typeface in "content/fonts", with its letters measured at size 1. A letter that it lacks is
/// drawn in a font of the computer's that has it, and one that no font has as a question mark.
/// </summary>
sealed class Font
{
    const float MeasuredAt = 256;
    static readonly Dictionary<string, Font> loaded = [];
    static readonly Dictionary<SKTypeface, Font> fallbacks = [];
    readonly Dictionary<Rune, (Font Face, ushort Id, float Advance)> letters = [];
    readonly SKFont font;
    readonly bool bold;

    Font(SKTypeface typeface, bool bold)
    {
        this.bold = bold;
        font = new(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };
    }

    public static Font Regular
    {
        get => field ??= Named("*Regular");
        set;
    }
    public static Font Bold
    {
        get => field ??= Named("*Bold");
        set;
    }

    public static Font Named(string name) =>
        loaded.TryGetValue(name, out var known)
            ? known
            : loaded[name] = new(
                SKTypeface.FromFile(
                    ContentFolder.PathOf(
                        ContentFolder.Files("fonts", $"{name}.ttf").FirstOrDefault()
                            ?? throw new ContentException($"There is no font fonts/{name}.ttf.")
                    )
                ),
                name.Contains("Bold")
            );

    public bool Has(char letter) => font.GetGlyph(letter) > 0;

    /// <summary>Whether this font, or one of the computer's, draws the letter.</summary>
    public bool CanDraw(Rune letter) => Measure(letter).Id != font.GetGlyph('?') || letter.Value == '?';

    /// <summary>The font that draws a letter (this one, or a fallback), the letter's glyph there and its advance.</summary>
    public (Font Face, ushort Id, float Advance) Measure(Rune letter)
    {
        if (letters.TryGetValue(letter, out var known))
            return known;
        var face = this;
        var id = font.GetGlyph(letter.Value);
        if (id == 0 && !Rune.IsControl(letter) && SystemFonts.With(letter, bold) is { } other)
        {
            face = fallbacks.TryGetValue(other, out var opened) ? opened : fallbacks[other] = new(other, bold);
            id = face.font.GetGlyph(letter.Value);
        }
        if (id == 0)
            (face, id) = (this, font.GetGlyph('?'));
        return letters[letter] = (face, id, face.At(MeasuredAt).GetGlyphWidths([id])[0] / MeasuredAt);
    }

    /// <summary>The shared Skia font, set to a size until the next call.</summary>
    public SKFont At(float size, bool slanted = false)
    {
        (font.Size, font.SkewX) = (size, slanted ? -0.2f : 0);
        return font;
    }
}
