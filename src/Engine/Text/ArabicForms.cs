using System.Runtime.InteropServices;
using System.Text;

namespace Sprillholm.Engine;

/// <summary>
/// Joins Arabic letters as handwriting does: each takes the form for its place in the word (alone, at the end, at the
/// start or in the middle), from the presentation forms that fonts with Arabic carry.
/// </summary>
static class ArabicForms
{
    const int Tatweel = 0x0640;

    // A letter's form alone; the forms at the end, start and middle follow it. Some letters join only the one before.
    static readonly Dictionary<int, (int Alone, bool JoinsNext)> Letters = new()
    {
        [0x0622] = (0xFE81, false),
        [0x0623] = (0xFE83, false),
        [0x0624] = (0xFE85, false),
        [0x0625] = (0xFE87, false),
        [0x0626] = (0xFE89, true),
        [0x0627] = (0xFE8D, false),
        [0x0628] = (0xFE8F, true),
        [0x0629] = (0xFE93, false),
        [0x062A] = (0xFE95, true),
        [0x062B] = (0xFE99, true),
        [0x062C] = (0xFE9D, true),
        [0x062D] = (0xFEA1, true),
        [0x062E] = (0xFEA5, true),
        [0x062F] = (0xFEA9, false),
        [0x0630] = (0xFEAB, false),
        [0x0631] = (0xFEAD, false),
        [0x0632] = (0xFEAF, false),
        [0x0633] = (0xFEB1, true),
        [0x0634] = (0xFEB5, true),
        [0x0635] = (0xFEB9, true),
        [0x0636] = (0xFEBD, true),
        [0x0637] = (0xFEC1, true),
        [0x0638] = (0xFEC5, true),
        [0x0639] = (0xFEC9, true),
        [0x063A] = (0xFECD, true),
        [0x0641] = (0xFED1, true),
        [0x0642] = (0xFED5, true),
        [0x0643] = (0xFED9, true),
        [0x0644] = (0xFEDD, true),
        [0x0645] = (0xFEE1, true),
        [0x0646] = (0xFEE5, true),
        [0x0647] = (0xFEE9, true),
        [0x0648] = (0xFEED, false),
        [0x0649] = (0xFEEF, false),
        [0x064A] = (0xFEF1, true),
    };

    public static void Join(List<Letter> text)
    {
        if (!text.Exists(letter => letter.Rune.Value is >= 0x0600 and <= 0x06FF))
            return;
        var letters = CollectionsMarshal.AsSpan(text);
        int[] written = [.. text.Select(letter => letter.Rune.Value)];
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Icon is not null || !Letters.TryGetValue(written[i], out var letter))
                continue;
            var afterOne =
                Neighbour(written, i, -1) is var before
                && (before == Tatweel || Letters.GetValueOrDefault(before).JoinsNext);
            var beforeOne =
                letter.JoinsNext
                && Neighbour(written, i, 1) is var after
                && (after == Tatweel || Letters.ContainsKey(after));
            var form = (afterOne, beforeOne) switch
            {
                (true, true) => 3,
                (false, true) => 2,
                (true, false) => 1,
                _ => 0,
            };
            letters[i].Rune = new(letter.Alone + form);
        }
    }

    // The letter beside, over the vowel marks written above and below, which do not break a join.
    static int Neighbour(int[] written, int index, int step)
    {
        for (var i = index + step; i >= 0 && i < written.Length; i += step)
            if (written[i] is not ((>= 0x064B and <= 0x065F) or 0x0670))
                return written[i];
        return 0;
    }
}
