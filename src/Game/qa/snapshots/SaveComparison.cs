namespace Sprillholm;

/// <summary>Finds the variables in which one save differs from another.</summary>
public static class SaveComparison
{
    /// <summary>The second save's values that differ from the first's, or from the default where the first has none.</summary>
    public static List<snapComparison> Between(List<UserVariableBase> first, List<UserVariableBase> second) =>
        [
            .. from entry in second
            let variable = SaveManager.GetPersistentVariableBase(entry.IdVariable)
            where variable is not null
            let before = first.Find(other => other.IdVariable == entry.IdVariable) is { } saved
                ? saved.value
                : variable.DefaultValue
            where before != entry.value
            group new varList(variable, before, entry.value, null, true) by variable.NameCollection into rows
            select new snapComparison(rows.Key, [.. rows]),
        ];
}

/// <summary>The differing variables of one collection.</summary>
public sealed class snapComparison(string collection, List<varList>? variables = null)
{
    public string collection { get; } = collection;
    public List<varList> variables { get; } = variables ?? [];

    public bool GroupIncluded
    {
        get => variables.Exists(variable => variable.included);
        set => variables.ForEach(variable => variable.included = value);
    }
}

/// <summary>One variable with its value in each of two saves.</summary>
public sealed class varList(VariableBase variable, string? val1, string? val2, string? overValue, bool included)
{
    public string idVar { get; } = variable.StringIdVariable;
    public string name { get; } = variable.NameVariable;
    public string? val1 { get; } = val1;
    public string? val2 { get; } = val2;
    public string? overValue { get; set; } = overValue;
    public bool included { get; set; } = included;
}
