/*
 * Compares a saved variable with a constant or with another saved variable. Validate finds the
 * variable, gets the text to compare with, parses both sides as the variable's type and applies
 * the operator. The type also decides which operators have a meaning. A missing variable,
 * mismatched types or text that cannot be parsed make the condition false, whichever operator is
 * set.
 */
using System.Globalization;

namespace Sprillholm;

/// <summary>
/// Equals and NotEquals must stay the first two values, because GetOperatorsByType takes them as a
/// slice for strings and booleans.
/// </summary>
public enum VariableCompareOperator
{
    Equals,
    NotEquals,
    LessThan,
    GreaterThan,
    LessThanOrEquals,
    GreaterThanOrEquals,
}

public enum NActivitySMVariableComparisonMode
{
    Constant,
    Variable,
}

/// <summary>A condition on a saved variable, named by its GUID or as "collection:name". A broken one never holds.</summary>
public sealed class NActivitySMVariable
{
    public static readonly VariableCompareOperator[] AllCompareOperators = Enum.GetValues<VariableCompareOperator>();

    const string DayFormat = "dd/MM/yyyy";
    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public string variableGUID = "";
    public VariableCompareOperator compareOperator;
    public NActivitySMVariableComparisonMode comparisonMode;
    public string comparedVariableGUID = "";
    public string comparedValue = "";

    /// <summary>True for no conditions, too.</summary>
    public static bool AnyHolds(List<NActivitySMVariable> conditions) =>
        conditions.Count == 0 || conditions.Exists(condition => condition.Validate());

    public static VariableCompareOperator[] GetOperatorsByType(TypeData type) =>
        type switch
        {
            TypeData.Int or TypeData.Float or TypeData.DateTime => AllCompareOperators,
            TypeData.String or TypeData.Bool => AllCompareOperators[..2],
            _ => [],
        };

    public static string GetDefaultValueByType(TypeData type) =>
        type switch
        {
            TypeData.Int or TypeData.Float or TypeData.Double => "0",
            TypeData.Bool => bool.FalseString,
            TypeData.DateTime => DateToString(DateTime.MinValue),
            _ => "",
        };

    public static string DateToString(DateTime date) => date.ToString(DayFormat, Culture);

    /// <summary>
    /// An empty id is not looked up. When nothing is found, the type comes back as Null, so callers
    /// can compare types without a separate check.
    /// </summary>
    public static VariableBase? GetSaveManagerVariable(string id, out TypeData type)
    {
        var variable = id == "" ? null : SaveManager.GetPersistentVariableBase(id);
        type = variable?.IdType ?? TypeData.Null;
        return variable;
    }

    public bool Validate()
    {
        if (
            GetSaveManagerVariable(variableGUID, out var type) is not { } variable
            || ComparedText(type) is not { } compared
        )
            return false;
        var operators = GetOperatorsByType(type);
        // A type that has no operators is never parsed: NotEquals holds and all others fail,
        // whatever the values are.
        if (operators is [])
            return compareOperator == VariableCompareOperator.NotEquals;
        // Text that does not parse fails even NotEquals, so a damaged value cannot unlock anything
        // by being different.
        if (Parse(variable.Value, type) is not { } left || Parse(compared, type) is not { } right)
            return false;
        // Values are compared after parsing, so the integers "5" and "05" are equal and "5" is
        // less than "10", which plain text order would deny.
        var same = left.Equals(right);
        // Strings and booleans keep an order of 0. LessThan and GreaterThan then fail, and the two
        // operators that include equality act as Equals.
        var order = operators.Contains(VariableCompareOperator.LessThan) ? left.CompareTo(right) : 0;
        return compareOperator switch
        {
            VariableCompareOperator.Equals => same,
            VariableCompareOperator.NotEquals => !same,
            VariableCompareOperator.LessThan => order < 0,
            VariableCompareOperator.GreaterThan => order > 0,
            VariableCompareOperator.LessThanOrEquals => order < 0 || same,
            VariableCompareOperator.GreaterThanOrEquals => order > 0 || same,
            _ => false,
        };
    }

    /// <summary>
    /// Dates are tried with the day first, so "03/04/2000" is the 3rd of April. Only text that
    /// fails the exact formats goes to the general parser, which would put the month first.
    /// </summary>
    static IComparable? Parse(string text, TypeData type) =>
        type switch
        {
            TypeData.String => text,
            TypeData.Int when int.TryParse(text, Culture, out var whole) => whole,
            TypeData.Float when float.TryParse(text, Culture, out var real) => real,
            TypeData.Bool when bool.TryParse(text, out var truth) => truth,
            TypeData.DateTime
                when DateTime.TryParseExact(
                    text,
                    [DayFormat + " hh:mm:ss", DayFormat],
                    Culture,
                    DateTimeStyles.None,
                    out var date
                ) || DateTime.TryParse(text, Culture, out date) => date,
            _ => null,
        };

    /// <summary>
    /// Both variables must have the same type, so an integer is not compared with a float. A
    /// missing second variable has type Null and is logged as a mismatch too.
    /// </summary>
    string? ComparedText(TypeData type)
    {
        if (comparisonMode == NActivitySMVariableComparisonMode.Constant)
            return comparedValue;
        var other = GetSaveManagerVariable(comparedVariableGUID, out var otherType);
        if (otherType == type)
            return other?.Value;
        Log.Error($"Cannot compare {type} type with {otherType} type.");
        return null;
    }
}
