/*
 * Holds an expected definition and compares it by value with any other NewVariableGenericInfo,
 * whatever its concrete class. A difference in any of the six inherited fields, description
 * included, makes the two unequal.
 */
namespace Quorvath.TarvelFramework;

/// <summary>Describes a variable that a feature expects to be defined, for comparing with the definitions.</summary>
public sealed class VariableRev : NewVariableGenericInfo
{
    public VariableRev(
        string variableName,
        string defaultValue,
        TypeData typeData,
        string collectionName,
        string description,
        Guid idVariable
    )
    {
        this.variableName = variableName;
        defValueString = defaultValue;
        this.typeData = typeData;
        this.collectionName = collectionName;
        this.description = description;
        this.idVariable = idVariable;
    }

    public override bool Equals(object? obj) =>
        obj is NewVariableGenericInfo other
        && idVariable == other.idVariable
        && variableName == other.variableName
        && defValueString == other.defValueString
        && typeData == other.typeData
        && collectionName == other.collectionName
        && description == other.description;

    /// <summary>
    /// Uses three of the compared fields, so equal objects hash alike; two that differ only in
    /// default text share a hash and are told apart by Equals. Changing these fields while the
    /// object is a hash key would make it unfindable.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(idVariable, variableName, collectionName);
}
