/*
 * Carries a variable's definition between its VariableRev form and one that keeps the GUID as
 * text. The two explicit conversions pass the same six values across, and both the constructor and
 * later changes go through AssignValues. As a record with mutable fields, it compares by all of
 * them, so reassigning one that is a key in a hash set changes its hash.
 */
namespace Sprillholm;

/// <summary>One variable's definition in a form that can be stored as an asset of its own.</summary>
public sealed record VariableDisk
{
    public string idVariable = "";
    public string variableName = "";
    public string defaultValue = "";
    public TypeData typeData;
    public string collectionName = "";
    public string description = "";

    public VariableDisk(
        string variableName,
        string defaultValue,
        TypeData typeData,
        string collectionName,
        string description,
        Guid id
    ) => AssignValues(collectionName, variableName, defaultValue, typeData, description, id);

    public static explicit operator VariableDisk(VariableRev review) =>
        new(
            review.variableName,
            review.defValueString,
            review.typeData,
            review.collectionName,
            review.description,
            review.idVariable
        );

    /// <summary>
    /// Guid.Parse throws a FormatException when idVariable is not a GUID's text, so set a valid one
    /// before converting.
    /// </summary>
    public static explicit operator VariableRev(VariableDisk disk) =>
        new(
            disk.variableName,
            disk.defaultValue,
            disk.typeData,
            disk.collectionName,
            disk.description,
            Guid.Parse(disk.idVariable)
        );

    /// <summary>
    /// Takes the collection name first, whereas the constructor takes the variable name first; with
    /// both being strings, the compiler does not catch a swap.
    /// </summary>
    public void AssignValues(
        string collectionName,
        string variableName,
        string defaultValue,
        TypeData typeData,
        string description,
        Guid id
    )
    {
        idVariable = id.ToString();
        this.variableName = variableName;
        this.defaultValue = defaultValue;
        this.typeData = typeData;
        this.collectionName = collectionName;
        this.description = description;
    }
}
