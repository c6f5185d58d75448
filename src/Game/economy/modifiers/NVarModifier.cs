/*
 * Holds a list of conditions on save variables and passes only when each one does; an empty list
 * passes. Entries compare either with a fixed text or with a second variable, depending on the
 * overload used.
 */
namespace Sprillholm;

/// <summary>Conditions on save variables, all of which must hold.</summary>
public sealed class NVarModifier
{
    public List<NewGenericVarInfo> variables = [];

    public bool Evaluate() => variables.TrueForAll(condition => condition.Evaluate());

    public void AddVariable(Guid variable, VarComparison operation, string value) =>
        variables.Add(new(variable, operation, value));

    public void AddVariable(Guid variable, VarComparison operation, Guid other) =>
        variables.Add(new(variable, operation, other));

    public void ChangeVariable(int index, NewGenericVarInfo condition) => variables[index] = condition;

    public bool ChangeValues(int index, Guid variable, VarComparison operation, string value) =>
        TryChange(index, new(variable, operation, value));

    public bool ChangeValues(int index, Guid variable, VarComparison operation, Guid other) =>
        TryChange(index, new(variable, operation, other));

    public void RemoveVariable(int index) => variables.RemoveAt(index);

    /// <summary>
    /// Returns false for an index past the end and leaves the list as it was, so a caller can tell
    /// that nothing was replaced.
    /// </summary>
    bool TryChange(int index, NewGenericVarInfo condition)
    {
        if (index >= variables.Count)
            return false;
        ChangeVariable(index, condition);
        return true;
    }
}
