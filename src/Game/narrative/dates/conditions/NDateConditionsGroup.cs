namespace Sprillholm;

/// <summary>Conditions that must all hold; only those named in its flags are tested.</summary>
public class NDateConditionsGroup
{
    public NDateConditionsFlags conditionFlags;
    public NBooleanCondition internalBoolean = new();

    public bool CompareValue(string conditionName, object value) =>
        !conditionFlags.HasFlag(internalBoolean.Type) || internalBoolean.CompareValue(conditionName, value);

    public List<ObjectCondition> GetConditions() => [internalBoolean.GetCondition()];
}
