/*
 * Reads every text table and reports rows that are repeated, cut short or uneven between
 * languages. Problems deals with a row's place and length, and passes each row that is long enough
 * to RowProblems, which compares its languages. The record of keys spans all files, so a key
 * repeated in another file is found too.
 */
using System.Text.RegularExpressions;
using Lexicor;
using TarvelFramework;

namespace Sprillholm.Workbench;

/// <summary>Every text is there once, in every language, with the same placeholders and in letters that the fonts have.</summary>
sealed partial class TextCheck : IContentCheck
{
    /// <summary>
    /// The row with this key is skipped altogether, as it would be reported for having no text.
    /// </summary>
    const string DeliberatelyEmpty = "General_Nothing";

    public IEnumerable<string> Problems()
    {
        var languages = Assets.Get<LocalizationSettings>("Localization").languages;
        // Maps each key to the place where it was first seen, which the message about a repeat
        // quotes.
        Dictionary<string, string> homes = [];
        foreach (var file in TextTables.Files)
        {
            var rows = CsvReader.ParseRows(ContentFolder.ReadText(file)!);
            var header = rows[0].Cells;
            // Counts the cells up to the last language column. With the header key, en, de, note
            // this is 3, so a row may leave out the note but not the German text.
            var textsEnd = languages.Max(language => header.IndexOf(language.languageHeader)) + 1;
            foreach (var (line, row) in rows.Skip(1).Where(row => row.Cells[0] != DeliberatelyEmpty))
            {
                if (!homes.TryAdd(row[0], $"{file}, line {line}"))
                    yield return $"{file}, line {line}: \"{row[0]}\" is already in {homes[row[0]]}";
                // Worded as the game words it when it stops on such a row, which every other check then meets too.
                if (row.Count < textsEnd)
                    yield return TextTables.ShortRow(file, line);
                else
                    foreach (var problem in RowProblems(header, row, languages))
                        yield return $"{file}, line {line}: \"{row[0]}\" {problem}";
            }
        }
    }

    /// <summary>
    /// Yields only the ends of sentences; Problems puts the file, line and key in front.
    /// </summary>
    static IEnumerable<string> RowProblems(
        List<string> header,
        List<string> row,
        List<IndexObject.LanguageDefinition> languages
    )
    {
        if (row.Count > header.Count)
            yield return "has more cells than the header; a text with a comma needs quotes";

        // Holds the placeholders of the first language that has a text, which the later ones are
        // measured against.
        HashSet<string>? first = null;
        foreach (var language in languages)
        {
            // A column that the header lacks has index -1, which gives null here and so counts as
            // a missing text.
            if (row.ElementAtOrDefault(header.IndexOf(language.languageHeader)) is not { Length: > 0 } text)
            {
                yield return $"has no {language.languageEnName} text";
                continue;
            }
            var placeholders = Placeholder().Matches(text).Select(match => match.Value).ToHashSet();
            // Sets are compared, so a translation may reorder or repeat placeholders: "{0} of {1}"
            // agrees with "{1}: {0}".
            if (!(first ??= placeholders).SetEquals(placeholders))
                yield return $"has other placeholders in {language.languageEnName}";
            foreach (var letter in CheckRichTextFont.FindMissingChars(text, language.fontRichText))
                yield return $"uses \"{letter}\" (U+{(int)letter:X4}), which the font lacks";
        }
    }

    /// <summary>
    /// Only numbered forms count, such as {0} and {$1}, and those two spellings are different
    /// placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\$?\d+\}")]
    private static partial Regex Placeholder();
}
