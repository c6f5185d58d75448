namespace Sprillholm;

/// <summary>A lapse kept as numbers: the chosen values, or the two ends of a range.</summary>
public abstract class NListLapse : NModifierLapse
{
    public List<int> lapse = [];

    public NModifierLapseMode LapseMode => mode;
    public List<int> Lapse => lapse;

    /// <summary>What turns a chosen value into the tested unit: months and weekdays are chosen by zero-based index.</summary>
    protected virtual int ChosenOffset => 0;

    protected bool IsRange => mode == NModifierLapseMode.Range && lapse.Count >= 2;
    protected int First => Values().FirstOrDefault();
    protected int Last => Values().LastOrDefault();

    public void SetLapseMode(NModifierLapseMode lapseMode) => mode = lapseMode;

    public void SetLapse(List<int> values) => lapse = values;

    protected bool Holds(int value, int total) =>
        mode == NModifierLapseMode.Multiple
            ? lapse.Contains(value - ChosenOffset)
            : IsRange && CheckIfIsInRange(lapse[0], lapse[1], total, value);

    /// <summary>Every value in ascending order; a range that wraps lists none.</summary>
    protected List<int> Values()
    {
        if (mode == NModifierLapseMode.Multiple)
            return [.. lapse.Select(value => value + ChosenOffset).Order()];
        return IsRange ? Between(lapse[0], lapse[1]) : [];
    }

    internal static List<int> Between(int from, int to) => [.. Enumerable.Range(from, Math.Max(0, to - from + 1))];
}
