namespace Quorvath.TarvelFramework;

/// <summary>The player's value of one variable: one entry of the save document.</summary>
public sealed class UserVariableBase(string idVariable, string? value) : IComparable<UserVariableBase>
{
    public string? value = value;

    public Guid IdVariable { get; set; } = Guid.Parse(idVariable);

    public static explicit operator UserVariableBase(VariableBase variable) =>
        new(variable.StringIdVariable, variable.DefaultValue);

    public int CompareTo(UserVariableBase? other) =>
        string.CompareOrdinal(IdVariable.ToString(), other?.IdVariable.ToString());
}
