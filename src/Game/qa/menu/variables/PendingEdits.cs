namespace Sprillholm;

/// <summary>The values that a tester has typed but not yet saved. They outlive the menu.</summary>
public static class PendingEdits
{
    static readonly OrderedDictionary<VariableBase, string> variablesToSave = [];

    public static Signal Changed { get; } = new();

    public static string? Of(VariableBase variable) => variablesToSave.GetValueOrDefault(variable);

    /// <summary>Those of one collection or, given none, all.</summary>
    public static List<VariableBase> In(string? collection) =>
        [.. variablesToSave.Keys.Where(variable => collection is null || variable.NameCollection == collection)];

    public static void Mark(VariableBase variable, string text)
    {
        variablesToSave[variable] = text;
        Changed.Raise();
    }

    public static void Discard(VariableBase variable)
    {
        variablesToSave.Remove(variable);
        Changed.Raise();
    }

    /// <summary>Stores the text as it stands, whatever the variable's type.</summary>
    public static void Save(VariableBase variable)
    {
        variable.Value = variablesToSave[variable];
        Discard(variable);
    }
}
