/*
 * Works out the new value in Result, which the run and the content check share; null means that
 * the sign and the types do not fit.
 */
namespace Sprillholm.Dialogue;

/// <summary>Gives a variable a value ("=") or adds to a number ("+=").</summary>
[Keyword("set", nameof(variable), nameof(sign), nameof(value))]
public sealed class SetCommand : Command
{
    public Variable variable = null!;
    public string sign = "";

    [LikeVariable(nameof(variable))]
    public Variable value = null!;

    public override void OnEnter()
    {
        // A null result leaves the variable as it was.
        variable.Boxed = Result() ?? variable.Boxed;
        Continue();
    }

    public override string GetSummary() => $"{variable.GetSMName()} {sign} {value}";

    public override IEnumerable<string> Problems() => Result() is null ? [$"cannot set {GetSummary()}"] : [];

    /// <summary>
    /// An int 2 with "+=" and 3 gives 5, but adding a float to an int gives null, as neither side
    /// is converted.
    /// </summary>
    IComparable? Result() =>
        (variable.Boxed, sign, value.Boxed) switch
        {
            (_, "=", var other) when variable.ValueType == value.ValueType => other,
            (int a, "+=", int b) => a + b,
            (float a, "+=", float b) => a + b,
            _ => null,
        };
}
