/*
 * Keeps one collection's variables in the order they were added, reachable by GUID or by name. A
 * name is first turned into a GUID through varsID, and the GUID then finds the variable in vars,
 * so both must be filled together by AddVarID. Collections compare, sort and hash by name alone,
 * whatever they contain.
 */
namespace Quorvath.TarvelFramework;

/// <summary>A named group of save variables.</summary>
public sealed class Collection(string nameCollection = "") : IComparable<Collection>
{
    readonly Dictionary<string, Guid> varsID = [];
    readonly OrderedDictionary<Guid, VariableBase> vars = [];

    public Collection(string nameCollection, IEnumerable<VariableBase> variables)
        : this(nameCollection) => AddVarsID(variables);

    public string NameCollection => nameCollection;

    public string Description { get; init; } = "";

    public void AddVarsID(IEnumerable<VariableBase> variables)
    {
        foreach (var variable in variables)
            AddVarID(variable);
    }

    public void AddVarID(VariableBase variable)
    {
        // Each map keeps its first entry on its own. A second variable with a used name but a new
        // GUID is still listed and found by GUID, while the name goes on leading to the first.
        varsID.TryAdd(variable.NameVariable, variable.IdVariable);
        vars.TryAdd(variable.IdVariable, variable);
    }

    /// <summary>
    /// Looks the span up without making a string of it. Names are case-sensitive, and Guid.Empty
    /// stands for not found.
    /// </summary>
    public Guid GetVariableID(ReadOnlySpan<char> name) =>
        !name.IsEmpty && varsID.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var id)
            ? id
            : Guid.Empty;

    public VariableBase? GetVariable(string name) => GetVariable(GetVariableID(name));

    public VariableBase? GetVariable(Guid id) => vars.GetValueOrDefault(id);

    /// <summary>
    /// A live view: adding a variable while enumerating it throws. GetListVariables gives a copy
    /// for that.
    /// </summary>
    public IEnumerable<VariableBase> GetVariables() => vars.Values;

    public List<VariableBase> GetListVariables() => [.. vars.Values];

    public bool ContainVariable(Guid id) => vars.ContainsKey(id);

    public bool ContainVariable(string name) => varsID.ContainsKey(name);

    public bool ContainVariable(VariableBase variable) => ContainVariable(variable.IdVariable);

    /// <summary>
    /// An empty collection counts as editable, since All holds for no elements, unless it bears the
    /// reserved name.
    /// </summary>
    public bool IsEditable() =>
        NameCollection != SaveManager.idToDelete
        && vars.Values.All(variable => variable.Owner == VarOwner.SaveManagerGUI);

    public int CompareTo(Collection? other) => string.CompareOrdinal(NameCollection, other?.NameCollection);

    public override bool Equals(object? obj) => obj is Collection other && other.NameCollection == NameCollection;

    public override int GetHashCode() => NameCollection.GetHashCode();
}
