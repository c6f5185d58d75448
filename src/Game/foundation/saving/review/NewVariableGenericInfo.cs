namespace Quorvath.TarvelFramework;

/// <summary>Describes a variable that is to be defined.</summary>
public class NewVariableGenericInfo
{
    public string collectionName = "";
    public string variableName = "";
    public string defValueString = "";
    public string description = "";
    public Guid idVariable;
    public TypeData typeData;
}
