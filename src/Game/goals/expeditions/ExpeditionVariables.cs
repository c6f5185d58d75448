namespace Sprillholm;

/// <summary>What is saved about expeditions.</summary>
[SaveVariables]
public static class ExpeditionVariables
{
    public static readonly PersistentVariable<DateTime> Return = new("Expeditions", "ExpeditionReturn");
    public static readonly PersistentVariable<bool> Claimed = new("Expeditions", "ExpeditionClaimed");
}
