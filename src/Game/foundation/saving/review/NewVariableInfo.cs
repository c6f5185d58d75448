/*
 * Builds a variable description from a typed default, so that the type code and the default's text
 * cannot disagree with the value given. The code follows from T as declared, not from the value's
 * runtime type.
 */
namespace Quorvath.TarvelFramework;

/// <summary>Describes a variable whose type code and default text follow from a typed default.</summary>
public sealed class NewVariableInfo<T> : NewVariableGenericInfo
{
    public T defaultValue;

    public NewVariableInfo(
        string collectionName,
        string variableName,
        T defaultValue,
        string description,
        Guid idVariable
    )
    {
        this.collectionName = collectionName;
        this.variableName = variableName;
        this.defaultValue = defaultValue;
        this.description = description;
        this.idVariable = idVariable;
        typeData = PersistentTypeData.GetEnumFromType<T>();
        defValueString = WrappedText(defaultValue) ?? ValueText.Format(defaultValue) ?? "";
    }

    /// <summary>
    /// Gives text only for an object whose single public field is named "value" and holds a string;
    /// anything else, null included, yields null and falls through to ValueText.Format.
    /// </summary>
    static string? WrappedText(T record) =>
        record?.GetType().GetFields() is [{ Name: "value" } only] ? only.GetValue(record) as string : null;
}
