namespace Sprillholm;

/// <summary>A switch's name and the state it must be in.</summary>
public class BoolCondition
{
    public string conditionName = "";
    public bool active;
}

/// <summary>A condition on an on/off switch.</summary>
public class NBooleanCondition : NModifierConditions
{
    public BoolCondition condition = new();

    public override NDateConditionsFlags Type => NDateConditionsFlags.Boolean;

    public override bool CompareValue(string conditionName, object value) =>
        condition.conditionName == conditionName && Convert.ToBoolean(value) == condition.active;

    public override ObjectCondition GetCondition() => new(condition.conditionName, condition.active);
}
