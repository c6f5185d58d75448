/*
 * Applies lists of changes, given as JSON or as objects, to save variables. JSONAssimilation
 * parses the text, VariablesAssimilation checks every id before the first change, and
 * ApplyOperation works out the new text and assigns it to the variable. Calculate does the
 * arithmetic in double and converts the result back to the variable's type.
 */
namespace Quorvath.TarvelFramework;

public static partial class SaveManager
{
    /// <summary>One change to one variable.</summary>
    public sealed class OperationOnVariable
    {
        public string idVariable = "";
        public string value = "";
        public VarOperations operation;

        /// <summary>
        /// Throws on a malformed id, so VariablesAssimilation tests idVariable before reading this.
        /// </summary>
        public Guid guidVariable => Guid.Parse(idVariable);
    }

    /// <summary>A document of changes to variables.</summary>
    public sealed class OperationsOnVariables
    {
        public OperationOnVariable[]? Variables;
    }

    /// <summary>
    /// Text that does not parse becomes a null list, which is refused like a missing one.
    /// </summary>
    public static bool JSONAssimilation(string json) =>
        VariablesAssimilation(
            ValueText.TryParse(json, out OperationsOnVariables? document) ? document?.Variables : null
        );

    /// <summary>False, with nothing applied, when the list is missing or holds a bad id. Unknown variables are skipped.</summary>
    public static bool VariablesAssimilation(OperationOnVariable[]? operations)
    {
        if (operations is null || !operations.All(operation => Guid.TryParse(operation?.idVariable, out _)))
        {
            Log.Error("The variable operations are malformed, so none was applied.");
            return false;
        }
        // Changes run in list order and build on each other: Assign 5, then Addition 3, gives 8.
        // One that fails is passed over without affecting the rest or the returned value.
        foreach (var operation in operations)
            if (GetPersistentVariableBase(operation.guidVariable) is { } variable)
                ApplyOperation(variable, operation);
        return true;
    }

    public static bool ApplyOperation(VariableBase variable, OperationOnVariable operation)
    {
        Log.Info($"{operation.operation} {variable.IdType} {variable.Value}");
        // The comparison relies on the enum's order: arithmetic operations must not come before
        // Negation. A Bool can be negated but not calculated with.
        var result = (operation.operation, variable.IdType) switch
        {
            (VarOperations.Assign, _) => operation.value,
            (VarOperations.Reset, _) => variable.DefaultValue,
            (VarOperations.Negation, TypeData.Bool) => ValueText.Format(!variable.GetValue<bool>()),
            (>= VarOperations.Negation, TypeData.Int or TypeData.Float or TypeData.Double) => Calculate(
                variable,
                operation
            ),
            _ => null,
        };
        if (result is null)
        {
            Log.Info("Invalid operation for variable type");
            return false;
        }
        variable.Value = result;
        return true;
    }

    /// <summary>The result's text, or null when the operand is no number or the result does not fit the variable.</summary>
    static string? Calculate(VariableBase variable, OperationOnVariable operation)
    {
        var x = variable.GetValue<double>();
        // Negation needs no operand, so its value may be unreadable.
        if (!ValueText.TryParse(operation.value, out double v) && operation.operation != VarOperations.Negation)
            return null;
        // Floor takes the v-th root: 9 with operand 2 gives 3. Modulus keeps the sign of x: -7
        // with 3 gives -1.
        var result = operation.operation switch
        {
            VarOperations.Negation => -x,
            VarOperations.Addition => x + v,
            VarOperations.Subtraction => x - v,
            VarOperations.Multiplication => x * v,
            VarOperations.Division => x / v,
            VarOperations.Modulus => x % v,
            VarOperations.Exponentiation => Math.Pow(x, v),
            VarOperations.Floor => Math.Pow(x, 1 / v),
            _ => x,
        };
        // An Int drops its fraction towards zero, so 7 / 2 gives 3 and -7 / 2 gives -3. The range
        // is tested before the cast, which also turns away the infinity or NaN of a division by
        // zero.
        return variable.IdType switch
        {
            TypeData.Int => Math.Truncate(result) is >= int.MinValue and <= int.MaxValue
                ? ValueText.Format((int)result)
                : null,
            TypeData.Float when operation.operation != VarOperations.Negation => ValueText.Format((float)result),
            _ => ValueText.Format(result),
        };
    }
}
