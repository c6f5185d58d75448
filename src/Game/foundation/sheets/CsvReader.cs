using System.Text;

namespace TarvelFramework;

/// <summary>Splits CSV text into rows of fields. Blank lines, and blanks that open any row but the first, vanish.</summary>
public static class CsvReader
{
    public static List<List<string>> Parse(string src)
    {
        List<List<string>> rows = [];
        List<string> row = [];
        var field = new StringBuilder();
        bool quoted = false,
            betweenRows = false;

        for (var i = 0; i < src.Length; i++)
        {
            var c = src[i];
            var isLast = i == src.Length - 1;
            if (char.IsWhiteSpace(c) && (betweenRows || src.Length == 1))
                continue;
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
            rows.Add(row);
            row = [];
            betweenRows = true;
        }
    }
}
