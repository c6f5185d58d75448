namespace Sprillholm.Dialogue;

/// <summary>A command's field that holds either a value of its own or a variable, written "$name" in a script.</summary>
public sealed class Operand<T>(T constant)
    where T : IComparable
{
    public Operand(Variable<T> variable)
        : this(variable.Value) => Variable = variable;

    public Variable<T>? Variable { get; }

    public T Value
    {
        get => Variable is null ? field : Variable.Value;
        set
        {
            field = value;
            Variable?.Value = value;
        }
    } = constant;

    public static implicit operator Operand<T>(T value) => new(value);
}
