namespace Quorvath.TarvelFramework;

/// <summary>A typed handle to a save variable. In a class marked <see cref="SaveVariablesAttribute"/> it also declares it.</summary>
public sealed class PersistentVariable<T>(string token, string collection, string name, T def) : IPersistentVariable
{
    /// <summary>A variable whose GUID is derived from its path.</summary>
    public PersistentVariable(string collection, string name, T def = default!)
        : this(StableGuid.From($"{collection}:{name}").ToString(), collection, name, def) { }

    public Guid IdVariable { get; } = Guid.Parse(token);

    /// <summary>The GUID as text, for data and components that name a variable.</summary>
    public string Token => field ??= IdVariable.ToString();

    public string Collection => collection;
    public string Name => name;
    public T DefaultValue => def;
    public string Description { get; init; } = "";
    public VarOwner Owner { get; init; } = VarOwner.SaveManagerCode;

    /// <summary>For a text that holds a record: whether a stored text reads as it. By default, whether it reads as T.</summary>
    public Func<string, bool>? Readable { get; init; }

    /// <summary>Each read of a record is a new object: to change one, write it back.</summary>
    public T Value
    {
        get => SaveManager.GetPersistentVariable(IdVariable, def);
        set => SaveManager.SetPersistentVariable(IdVariable, value);
    }

    public VariableBase? Body() => SaveManager.GetPersistentVariableBase(IdVariable);

    public VariableBase Define() =>
        new(
            new NewVariableInfo<T>(collection, name, def, Description, IdVariable),
            Owner,
            Readable ?? (text => ValueText.TryParse(text, out T _))
        );

    public bool Equals(PersistentVariable<T> other) => Value is { } value && value.Equals(other.Value);

    /// <summary>A handle equals a plain value of its type with the same hash, and never another handle.</summary>
    public override bool Equals(object? obj) =>
        Value is { } value && obj?.GetType() == value.GetType() && obj.GetHashCode() == value.GetHashCode();

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    public override string? ToString() => Body()?.Value;
}
