using System.Globalization;

namespace Sprillholm.Dialogue;

public enum VariableScope
{
    Private,
    Public,

    /// <summary>One value for every flowchart that declares the key, until the game closes.</summary>
    Global,

    /// <summary>Kept in the player's save; the key is the saved variable's GUID.</summary>
    SaveManager,
}

/// <summary>A named value of a flowchart. Its text form is its value.</summary>
public abstract class Variable
{
    private protected static readonly Dictionary<(string, Type), object> globals = [];

    public string Key { get; set; } = "";
    public VariableScope Scope { get; set; }
    public ISavedVariables? Saves { get; set; }
    public abstract IComparable Boxed { get; set; }
    public abstract Type ValueType { get; }

    /// <summary>"collection:name" for a saved variable, otherwise the key.</summary>
    public string GetSMName() => (Scope == VariableScope.SaveManager ? Saves?.NameOf(Key) : null) ?? Key;

    public override string ToString() => Convert.ToString(Boxed, CultureInfo.InvariantCulture) ?? "";
}

/// <summary>A variable that holds a string, int, float, bool or date.</summary>
public sealed class Variable<T>(T initial) : Variable
    where T : IComparable
{
    public override Type ValueType => typeof(T);

    public override IComparable Boxed
    {
        get => Value;
        set => Value = (T)value;
    }

    public T Value
    {
        get =>
            Scope switch
            {
                VariableScope.Global => (T)globals.GetValueOrDefault((Key, typeof(T)), field),
                VariableScope.SaveManager when Saves is not null => Saves.Read(Key, field),
                _ => field,
            };
        set
        {
            if (Scope == VariableScope.Global)
                globals[(Key, typeof(T))] = value;
            else if (Scope == VariableScope.SaveManager && Saves is not null)
                Saves.Write(Key, value);
            else
                field = value;
        }
    } = initial;
}
