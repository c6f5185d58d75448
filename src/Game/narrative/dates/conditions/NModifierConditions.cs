namespace Sprillholm;

/// <summary>The kinds of condition that a group can switch on.</summary>
[Flags]
public enum NDateConditionsFlags
{
    None = 0,
    Boolean = 1,
}

/// <summary>A condition's name with the value it expects.</summary>
public record ObjectCondition(string conditionName, object value);

/// <summary>A named switch that the holder of a window can test beside the dates.</summary>
public abstract class NModifierConditions
{
    public abstract NDateConditionsFlags Type { get; }

    public abstract bool CompareValue(string conditionName, object value);

    public abstract ObjectCondition GetCondition();
}
