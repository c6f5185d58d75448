namespace Sprillholm;

/// <summary>Alternative groups of conditions: met when any group is, and always when there are none.</summary>
public class NDateConditions
{
    public List<NDateConditionsGroup> groups = [];

    public bool CompareValue(string conditionName, object value) =>
        groups.Count == 0 || groups.Exists(group => group.CompareValue(conditionName, value));

    public List<ObjectCondition>? GetConditions() =>
        groups.Count == 0 ? null : [.. groups.SelectMany(group => group.GetConditions())];
}
