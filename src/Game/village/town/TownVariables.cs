namespace Sprillholm;

/// <summary>What the town saves beside the village record.</summary>
[SaveVariables]
public static class TownVariables
{
    /// <summary>When building work ends; the whole town shares the one date.</summary>
    public static readonly PersistentVariable<DateTime> ExpansionReady = new("Village", "ExpansionReady");
}
