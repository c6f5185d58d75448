using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorvath.TarvelFramework;

/// <summary>The definition of one save variable, and the door to the player's value of it.</summary>
public sealed class VariableBase(
    NewVariableGenericInfo info,
    VarOwner owner = VarOwner.SaveManagerCode,
    Func<string, bool>? readable = null
) : IComparable<VariableBase>
{
    static readonly MethodInfo ReadMethod = typeof(VariableBase).GetMethod(
        nameof(Read),
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    public delegate void VariableEvent();

    /// <summary>Raised by every write, even of the same value, but not when a whole save is loaded.</summary>
    public event VariableEvent? ChangeVariableEvent;

    public Guid IdVariable { get; } = info.idVariable;
    public string StringIdVariable { get; } = info.idVariable.ToString();
    public string NameVariable { get; } = info.variableName;
    public string NameCollection { get; } = info.collectionName;
    public string Description { get; } = info.description;
    public TypeData IdType { get; } = info.typeData;
    public string DefaultValue { get; } = info.defValueString;
    public VarOwner Owner { get; } = owner;

    public string FullPath => $"{NameCollection}:{NameVariable}";

    public Collection? Collection => SaveManager.SaveScritableFile.Collections.GetCollection(NameCollection);

    public Type DataType =>
        PersistentTypeData.GetTypeFromEnum(IdType) ?? throw new InvalidDataException($"{FullPath} has no type.");

    public bool saved => StoredText is not null;

    [AllowNull]
    public string Value
    {
        get => StoredText ?? DefaultValue;
        set
        {
            SaveManager.SaveScritableFile.SetVariableValue(IdVariable, value);
            ChangeVariableEvent?.Invoke();
        }
    }

    string? StoredText => SaveManager.SaveScritableFile.GetVariableValue(IdVariable);

    /// <summary>Whether a stored text reads as this variable's value. One that does not is damage, never a value to replace.</summary>
    public bool Reads(string? text) => text is null || readable?.Invoke(text) != false;

    public static object? GetDefaulTypetValue(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    public T GetValue<T>() => Read<T>(Value);

    public T GetValue<T>(out bool def)
    {
        def = !saved;
        return GetValue<T>();
    }

    public object? GetValue(Type? type = null) => ReadAs(type ?? DataType, Value);

    public T GetDefaultValue<T>() => Read<T>(DefaultValue);

    public object? GetDefaultValue(Type? type = null) => ReadAs(type ?? DataType, DefaultValue);

    public bool ValidateType<T>(T data) => PersistentTypeData.GetEnumFromType<T>() == IdType;

    public void SetValue<T>(T data)
    {
        if (!ValidateType(data))
        {
            Log.Warning("The type dont match in " + NameVariable);
            if (!ConvertsToDataType(data))
            {
                Log.Error($"Invalid Cast in {NameVariable}!!!");
                return;
            }
        }
        Value = ValueText.Format(data);
    }

    /// <summary>
    /// Writes a change to a large record without parsing and formatting all of it each time. The store goes on holding
    /// the record, so the change must keep no part of it.
    /// </summary>
    /// <param name="read">Gives the record when the store holds only its text.</param>
    public void Amend<T>(Func<T> read, Action<T> change)
        where T : class => Amend(read, static (record, change) => change(record), change);

    /// <summary>The same, with what the change needs handed to it, so that a change made all the time needs no closure.</summary>
    public void Amend<T, TState>(Func<T> read, Action<T, TState> change, TState state)
        where T : class
    {
        var store = SaveManager.SaveScritableFile;
        var record = store.GetVariableRecord(IdVariable) as T ?? read();
        change(record, state);
        store.SetVariableRecord(IdVariable, record);
        ChangeVariableEvent?.Invoke();
    }

    public VariableRev GetVariableRev() =>
        new(NameVariable, DefaultValue, IdType, NameCollection, Description, IdVariable);

    public int CompareTo(VariableBase? other) => string.CompareOrdinal(StringIdVariable, other?.StringIdVariable);

    public override bool Equals(object? obj) =>
        obj is VariableBase other && Owner == other.Owner && GetVariableRev().Equals(other.GetVariableRev());

    public override int GetHashCode() => IdVariable.GetHashCode();

    // A damaged text is left where it is, in case somebody can still rescue it.
    T Read<T>(string text)
    {
        if (ValueText.TryParse(text, out T value))
            return value;
        Log.Error($"{FullPath} does not hold a readable {typeof(T).Name}; using its default.");
        return ValueText.TryParse(DefaultValue, out value) ? value : default!;
    }

    object? ReadAs(Type type, string text) => ReadMethod.MakeGenericMethod(type).Invoke(this, [text]);

    bool ConvertsToDataType(object? data)
    {
        try
        {
            _ = Convert.ChangeType(data, DataType, StoreCulture.Culture);
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return false;
        }
    }
}
