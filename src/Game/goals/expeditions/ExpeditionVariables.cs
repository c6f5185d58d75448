namespace Sprillholm;

/// <summary>What is saved about expeditions.</summary>
[SaveVariables]
public static class ExpeditionVariables
{
    public static readonly PersistentVariable<DateTime> Return = new("Expeditions", "ExpeditionReturn");

    /// <summary>How long the expedition out takes, so that a return set while the clock ran ahead can be brought back.</summary>
    public static readonly PersistentVariable<int> LengthInSeconds = new("Expeditions", "ExpeditionLengthInSeconds");
    public static readonly PersistentVariable<bool> Claimed = new("Expeditions", "ExpeditionClaimed");
    public static readonly PersistentVariable<int> SentToday = new("Expeditions", "ExpeditionsSentToday");
    public static readonly PersistentVariable<int> SentTotal = new("Expeditions", "ExpeditionsSentTotal");
    public static readonly PersistentVariable<ExpeditionSaveData?> Data = new(
        "94c23c76-d041-41b5-9bca-13003915545f",
        "Expeditions",
        "ExpeditionData",
        null
    );
}
