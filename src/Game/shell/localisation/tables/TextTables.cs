namespace Lexicor;

/// <summary>The text tables, joined: one row per key, one column per language, any further column a parameter.</summary>
public sealed class TextTables
{
    public TextTables(IEnumerable<IndexObject.LanguageDefinition> languages)
    {
        foreach (var language in languages)
        {
            Index.AddLanguage(language);
            Texts.Add(new LanguageObject());
        }
    }

    public IndexObject Index { get; } = new();
    public List<LanguageObject> Texts { get; } = [];
    public ParametersObject Parameters { get; } = new();

    public static IReadOnlyList<string> Files => ContentFolder.Files("text", "*.csv");

    public static TextTables Load(IEnumerable<IndexObject.LanguageDefinition> languages)
    {
        var tables = new TextTables(languages);
        foreach (var file in Files)
            tables.Add(file, ContentFolder.ReadText(file)!);
        return tables;
    }

    /// <summary>A row that stops before its last language, as the game and the content check both word it.</summary>
    public static string ShortRow(string file, int line) => $"{file}, line {line}: expected a text in each language.";

    /// <summary>Appends one table. A key that is already there keeps its first texts.</summary>
    public void Add(string file, string csv)
    {
        var rows = CsvReader.ParseRows(csv);
        if (rows is not [{ Cells: ["key", ..] columns }, ..])
            throw new ContentException($"{file}, line 1: expected a header that starts with \"key\".");

        var languageColumns = Index.Language.Select(language => language.languageHeader).ToList();
        var parameterColumns = columns.Skip(1).Except(languageColumns).ToList();
        Parameters.AddHeaderParameters(parameterColumns);

        // A row that ends before its last language's text is a file cut short, and so are the rows after it.
        var textsEnd = languageColumns.Max(columns.IndexOf) + 1;
        foreach (var (line, row) in rows.Skip(1))
        {
            if (row is [{ Length: > 0 }, ..] && row.Count < textsEnd)
                throw new ContentException(ShortRow(file, line));
            if (row is not [{ Length: > 0 } key, ..] || !Index.AddKey(key))
                continue;
            foreach (var (texts, column) in Texts.Zip(languageColumns))
                texts.addText(Cell(column).Replace("\\n", "\n"));
            Parameters.AddParameters([]);
            foreach (var name in parameterColumns)
                Parameters.assignParameter(Index.IndexOf(key), name, Cell(name));

            string Cell(string column) => row.ElementAtOrDefault(columns.IndexOf(column)) ?? "";
        }
    }
}
