using System.Text;

namespace TarvelFramework;

/// <summary>Splits CSV text into rows of fields. Blank lines, and blanks that open any row but the first, vanish.</summary>
public static class CsvReader
{
    /// <summary>One row, and the line of the file on which it starts, counted from 1 as an editor counts.</summary>
    public readonly record struct Row(int Line, List<string> Cells);

    public static List<List<string>> Parse(string src) => ParseRows(src).ConvertAll(row => row.Cells);

    public static List<Row> ParseRows(string src)
    {
        List<Row> rows = [];
        List<string> row = [];
        var field = new StringBuilder();
        bool quoted = false,
            betweenRows = false;
        int line = 1,
            rowLine = 1;

        for (var i = 0; i < src.Length; i++)
        {
            var c = src[i];
            var isLast = i == src.Length - 1;
            // A line ends at "\n", at "\r\n", or at a "\r" alone.
            if (c == '\n' && (i == 0 || src[i - 1] != '\r') || c == '\r')
                line++;
            if (char.IsWhiteSpace(c) && (betweenRows || src.Length == 1))
                continue;
            if (betweenRows)
                rowLine = line;
            betweenRows = false;

            if (quoted && c == '"' && !isLast && src[i + 1] == '"')
                field.Append(src[++i]);
            else if (c == '"' && (quoted || !isLast))
                quoted = !quoted;
            else if (!quoted && c == ',')
                EndField();
            else if (!quoted && c is '\r' or '\n')
                EndRow();
            else
                field.Append(c);

            if (i == src.Length - 1 && !betweenRows)
                EndRow();
        }
        return rows;

        void EndField()
        {
            row.Add(field.ToString());
            field.Clear();
        }

        void EndRow()
        {
            EndField();
            rows.Add(new(rowLine, row));
            row = [];
            betweenRows = true;
        }
    }
}
