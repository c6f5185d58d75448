/*
 * Finds English texts that are translated in more than one way within a language. Problems walks
 * through all the tables and remembers, for each language and English text, the first translation
 * and its place. Each later row with the same English is compared with that first one. Keys in
 * OtherMeanings take no part, neither as the first translation nor as a later one.
 */
using Lexicor;
using TarvelFramework;

namespace Sprillholm.Workbench;

/// <summary>One English text is put into each other language one way, so that a thing or an action keeps its name.</summary>
sealed class WordingCheck : IContentCheck
{
    // Texts that share their English with another and mean something else by it.
    static readonly Dictionary<string, string> OtherMeanings = new()
    {
        ["MENU_LANGUAGE_THIS"] = "each language's name in that language, where its other row is its name in English",
        ["Wardrobe_back"] = "the back of the body, not the way back",
        ["Villager_DefaultName40"] = "a villager's name, not the colour of the flower",
        ["Pip_PickShow"] = "the player's answer in a conversation, not a button",
        ["Runner_Go"] = "the last word of the run's countdown, not a button",
    };

    public IEnumerable<string> Problems()
    {
        var languages = Assets.Get<LocalizationSettings>("Localization").languages;
        // Single throws unless exactly one language has the header "en", so the comparison never
        // runs without its source language.
        var english = languages.Single(language => language.languageHeader == "en");
        // Declared outside the file loop, so that a translation in one table is compared with
        // those in the others.
        Dictionary<(string Language, string English), (string Text, string Place)> first = [];
        foreach (var file in TextTables.Files)
        {
            var rows = CsvReader.ParseRows(ContentFolder.ReadText(file)!);
            var header = rows[0].Cells;
            // A short row or a column that the header lacks gives an empty text, so callers need
            // no null check.
            string Cell(List<string> row, IndexObject.LanguageDefinition language) =>
                row.ElementAtOrDefault(header.IndexOf(language.languageHeader)) ?? "";

            foreach (var (line, row) in rows.Skip(1).Where(row => !OtherMeanings.ContainsKey(row.Cells[0])))
            {
                var source = Cell(row, english);
                // Rows without English have nothing in common to compare, and would otherwise all
                // fall under one blank key.
                if (source.Trim() == "")
                    continue;
                foreach (var language in languages.Where(language => language != english))
                {
                    var place = $"{file}, line {line} (\"{row[0]}\")";
                    var text = Cell(row, language);
                    // TryAdd fails once the pair is known, and the first entry stays. If three
                    // rows translate one text as A, B and B, the second and third are both
                    // reported against A.
                    if (!first.TryAdd((language.languageHeader, source), (text, place)))
                        if (first[(language.languageHeader, source)] is var (earlier, where) && earlier != text)
                            yield return $"{place}: \"{source}\" is \"{text}\" in {language.languageEnName}, "
                                + $"but \"{earlier}\" in {where}";
                }
            }
        }
    }
}
