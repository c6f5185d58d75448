/*
 * Evaluates one condition on a save variable, named by its GUID in text form. Evaluate finds the
 * left variable, takes the right side from the fixed text or from a second variable, and passes
 * both to Operation. Equality works on the stored text, while ordering goes through Compare, which
 * parses both sides as dates or numbers.
 */
using System.Globalization;

namespace Sprillholm;

/// <summary>Compares a save variable with a value or another variable; whatever cannot be read makes it false.</summary>
public sealed class NewGenericVarInfo()
{
    public string variable = "";
    public VarComparison operation = VarComparison.equal;
    public string value = "0";
    public bool compareVar;
    public string? variableToCompare;

    public NewGenericVarInfo(Guid variable, VarComparison operation, string value)
        : this() => (this.variable, this.operation, this.value) = (variable.ToString(), operation, value);

    public NewGenericVarInfo(Guid variable, VarComparison operation, Guid other)
        : this(variable, operation, "0") => (compareVar, variableToCompare) = (true, other.ToString());

    /// <summary>
    /// A missing variable on either side makes the condition false whatever the operation, even for
    /// different.
    /// </summary>
    public bool Evaluate() =>
        Find(variable) is { } left
        && (compareVar ? Find(variableToCompare)?.Value : value) is { } right
        && Operation(left, right);

    /// <summary>
    /// Text equality means that 1 and 1.0 are different. An ordering comparison with a null result
    /// is false, also for greaterEqual and lessEqual.
    /// </summary>
    public bool Operation(VariableBase left, string right) =>
        operation switch
        {
            VarComparison.equal => left.Value == right,
            VarComparison.different => left.Value != right,
            VarComparison.greater => Compare(left, right) > 0,
            VarComparison.less => Compare(left, right) < 0,
            VarComparison.greaterEqual => Compare(left, right) >= 0,
            VarComparison.lessEqual => Compare(left, right) <= 0,
            _ => false,
        };

    /// <summary>
    /// Returns null when either side fails to parse. The type of the left variable alone decides
    /// whether both are read as dates or as numbers.
    /// </summary>
    int? Compare(VariableBase left, string right)
    {
        if (left.IdType != PersistentTypeData.TypeData.DateTime)
            return (Parse<double>(left.Value), Parse<double>(right)) is ({ } a, { } b) ? a.CompareTo(b) : null;
        // "0" stands for now on the game clock, the one that every saved date of the economy is set on.
        var moment =
            operation == VarComparison.greater && right == "0" ? NTimeManager.CurrentTime : Parse<DateTime>(right);
        return (Parse<DateTime>(left.Value), moment) is ({ } first, { } second) ? first.CompareTo(second) : null;
    }

    /// <summary>
    /// The invariant culture keeps the reading of decimals and dates independent of the device's
    /// language.
    /// </summary>
    static T? Parse<T>(string? text)
        where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;

    static VariableBase? Find(string? guid) =>
        Guid.TryParse(guid, out var id) ? SaveManager.GetPersistentVariableBase(id) : null;
}
