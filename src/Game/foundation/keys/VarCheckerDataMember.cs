/*
 * Keeps a name and its value at the same index of two lists, which adding and removing change
 * together.
 */
namespace Sprillholm;

/// <summary>One collection of project keys: names and their values in parallel lists.</summary>
public sealed class VarCheckerDataMember(List<string> names, List<string> values)
{
    public List<string> Variable = names;
    public List<string> Value = values;

    public VarCheckerDataMember(params (string Name, string? Value)[] table)
        : this([.. table.Select(key => key.Name)], [.. table.Select(key => key.Value ?? "")]) { }

    /// <summary>
    /// An unknown name has index -1 and so gives null.
    /// </summary>
    public string? ValueOf(string? name) => name is null ? null : Value.ElementAtOrDefault(Variable.IndexOf(name));

    public void AddVariable(string name, string value)
    {
        // A name already present keeps its old value.
        if (string.IsNullOrEmpty(name) || Variable.Contains(name))
            return;
        Variable.Add(name);
        Value.Add(value);
    }

    /// <summary>
    /// An empty name becomes -1, which the overload below ignores.
    /// </summary>
    public void RemoveVariable(string name) => RemoveVariable(string.IsNullOrEmpty(name) ? -1 : Variable.IndexOf(name));

    public void RemoveVariable(int index)
    {
        // The shorter list sets the limit, so that both removals succeed or neither happens.
        if (index < 0 || index >= Math.Min(Variable.Count, Value.Count))
            return;
        Variable.RemoveAt(index);
        Value.RemoveAt(index);
    }
}
