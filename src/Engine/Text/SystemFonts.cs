using System.Text;
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>
/// The computer's own fonts, for letters that the game's typeface lacks: a name in Hebrew, Arabic or Chinese, say.
/// The folders are read only when such a letter first turns up.
/// </summary>
static class SystemFonts
{
    static readonly Dictionary<(int Letter, bool Bold), SKTypeface?> chosen = [];
    static readonly Lazy<List<string>> files = new(ListFiles);
    static readonly Dictionary<string, SKTypeface?> opened = [];

    /// <summary>Folders to look in, in this order; a test may put its own first.</summary>
    public static List<string> Folders { get; } = [.. StandardFolders()];

    /// <summary>The first font that draws the letter, preferring a plain sans-serif of the wanted weight.</summary>
    public static SKTypeface? With(Rune letter, bool bold)
    {
        if (!chosen.TryGetValue((letter.Value, bold), out var face))
            chosen[(letter.Value, bold)] = face = files
                .Value.OrderBy(file => Preference(file, bold))
                .Select(Open)
                .FirstOrDefault(candidate => candidate is not null && Draws(candidate, letter));
        return face;
    }

    static bool Draws(SKTypeface face, Rune letter)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(letter.Value) > 0;
    }

    static SKTypeface? Open(string file)
    {
        if (!opened.TryGetValue(file, out var face))
            opened[file] = face = SKTypeface.FromFile(file);
        return face;
    }

    // Lower is better: the style of the game's own lettering, then anything that draws the letter at all.
    static int Preference(string file, bool bold)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        bool Says(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
        return (Says("Sans") ? 0 : 4)
            + (Says("Mono") || Says("Serif") && !Says("Sans") || Says("Italic") || Says("Oblique") ? 8 : 0)
            + (Says("Bold") == bold ? 0 : 2)
            + (Says("Condensed") || Says("Light") || Says("Extra") ? 1 : 0);
    }

    static List<string> ListFiles() =>
        [
            .. Folders
                .Where(Directory.Exists)
                .SelectMany(folder =>
                    Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                )
                .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc"),
        ];

    static IEnumerable<string> StandardFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return [Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];
        if (OperatingSystem.IsMacOS())
            return ["/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library/Fonts")];
        return
        [
            Path.Combine(home, ".local/share/fonts"),
            Path.Combine(home, ".fonts"),
            "/usr/local/share/fonts",
            "/usr/share/fonts",
        ];
    }
}
