/*
 * Lets a holder use either a window of its own or a shared preset, as mode says. Time tests and
 * new groups go through Selected, which throws when Preset mode has no preset, whereas start and
 * end dates are worked out for inline windows only. TimeInRange does not look at the conditions; a
 * caller has to ask CompareCondition for those.
 */
namespace Sprillholm;

/// <summary>Whether a window is given inline or by a preset.</summary>
public enum NDateModifierReferenceMode
{
    Instance,
    Preset,
}

/// <summary>A window given inline or by preset, with optional conditions.</summary>
public class NDateModifierReference
{
    public NDateModifierReferenceMode mode;
    public NDateModifier modifierInstance = new();
    public NDateModifierPreset? modifierPreset;
    public bool extraConditions;
    public NDateConditions conditions = new();

    bool IsInline => mode == NDateModifierReferenceMode.Instance;

    NDateModifier Selected =>
        IsInline
            ? modifierInstance
            : modifierPreset?.DateModifier
                ?? throw new InvalidOperationException("A window in Preset mode names no preset.");

    public bool TimeInRange(DateTime time) => Selected.TimeInRange(time);

    public DateTime TimeRemaining(DateTime time) => Selected.TimeRemaining(time);

    /// <summary>
    /// In Preset mode this changes the preset's own window, and so reaches everything that shares
    /// it.
    /// </summary>
    public void SetModifierGroups(List<NDateModifierGroup> groups) => Selected.SetGroups(groups);

    /// <summary>
    /// Leaves mode as it is, so the new window is not used while a preset is selected.
    /// </summary>
    public void SetModifierInstance(NDateModifier window) => modifierInstance = window;

    /// <summary>
    /// For a preset, MaxValue here and MinValue for the latest end lose any comparison with a real
    /// inline date.
    /// </summary>
    public DateTime FindNearestEndDate() => IsInline ? modifierInstance.FindNearestEndDate() : DateTime.MaxValue;

    public DateTime FindLatestEndDate() => IsInline ? modifierInstance.FindLatestEndDate() : DateTime.MinValue;

    public DateTime FindStartDate() => IsInline ? modifierInstance.GetStartDate() : DateTime.MinValue;

    public bool CompareCondition(string conditionName, object value) => conditions.CompareValue(conditionName, value);

    public List<ObjectCondition>? GetConditions() => conditions.GetConditions();
}
