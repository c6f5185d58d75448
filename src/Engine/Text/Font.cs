using System.Text;
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>One weight of the typeface in "content/fonts", with its letters measured at size 1.</summary>
sealed class Font
{
    const float MeasuredAt = 256;
    static readonly Dictionary<string, Font> loaded = [];
    readonly Dictionary<Rune, (ushort Id, float Advance)> letters = [];
    readonly SKFont font;

    Font(string pattern)
    {
        var file =
            ContentFolder.Files("fonts", pattern).FirstOrDefault()
            ?? throw new ContentException($"There is no font fonts/{pattern}.");
        font = new(SKTypeface.FromFile(ContentFolder.PathOf(file)))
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
        loaded.TryGetValue(name, out var known) ? known : loaded[name] = new($"{name}.ttf");

    public bool Has(char letter) => font.GetGlyph(letter) > 0;

    public (ushort Id, float Advance) Measure(Rune letter)
    {
        if (letters.TryGetValue(letter, out var known))
            return known;
        var id = font.GetGlyph(letter.Value) is > 0 and var own ? own : font.GetGlyph('?');
        return letters[letter] = (id, At(MeasuredAt).GetGlyphWidths([id])[0] / MeasuredAt);
    }

    /// <summary>The shared Skia font, set to a size until the next call.</summary>
    public SKFont At(float size, bool slanted = false)
    {
        (font.Size, font.SkewX) = (size, slanted ? -0.2f : 0);
        return font;
    }
}
