namespace Lexicor;

/// <summary>The extra columns of the text tables, such as who speaks a line and in what pose.</summary>
public sealed class ParametersObject
{
    readonly List<List<string>> parameters = [];
    readonly List<string> keys = [];

    public void AddHeaderParameters(IEnumerable<string> names) => keys.AddRange(names.Except(keys).ToList());

    public void AddParameters(IEnumerable<string> values) => parameters.Add([.. values]);

    public void assignParameter(int index, string name, string value)
    {
        var column = keys.IndexOf(name);
        if (column < 0)
            return;
        var row = parameters[index];
        while (row.Count <= column)
            row.Add("");
        row[column] = value;
    }

    public IReadOnlyList<string>? GetParameters(int index) => parameters.ElementAtOrDefault(index);

    /// <summary>One cell of a key's row; an empty one counts as missing.</summary>
    public string? GetParameter(int index, string name) =>
        GetParameters(index)?.ElementAtOrDefault(keys.IndexOf(name)) is { Length: > 0 } value ? value : null;
}
