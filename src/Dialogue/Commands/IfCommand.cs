/*
 * Reduces two values to an order below, at or above zero, which Holds reads by the sign;
 * Condition.OnEnter then uses the answer to choose the branch.
 */
namespace Sprillholm.Dialogue;

/// <summary>Compares a variable with a value; with neither sign nor value it tests a bool.</summary>
[Keyword("if", nameof(variable), nameof(sign), nameof(value))]
public class IfCommand : Condition
{
    public Variable variable = null!;
    public string sign = "==";

    [LikeVariable(nameof(variable))]
    public Variable value = new Variable<bool>(true);

    /// <summary>
    /// Text is compared by character code, so "B" comes before "a". A sign that Holds does not know
    /// counts as a failed test.
    /// </summary>
    public override bool EvaluateCondition() =>
        Holds(
            variable.Boxed is string text
                ? string.CompareOrdinal(text, value.ToString())
                : variable.Boxed.CompareTo(value.Boxed)
        ) ?? false;

    public override string GetSummary() => $"{variable.GetSMName()} {sign} {value}";

    public override IEnumerable<string> Problems()
    {
        // Any order would serve here, since Holds gives null only for an unknown sign.
        if (Holds(0) is null || variable.ValueType != value.ValueType)
            yield return $"cannot test {GetSummary()}";
    }

    bool? Holds(int order) =>
        sign switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => null,
        };
}
