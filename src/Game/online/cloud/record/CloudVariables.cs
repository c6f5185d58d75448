namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>What the save remembers of its last upload, and plain copies of the figures that tell two villages apart.</summary>
[SaveVariables]
public static class CloudVariables
{
    public static readonly PersistentVariable<string> CloudID = new("System", "CloudID", "");
    public static readonly PersistentVariable<string> Hash = new("System", "Hash", "");
    public static readonly PersistentVariable<DateTime> SaveDate = new("System", "SaveDate", DateTime.MinValue);
    public static readonly PersistentVariable<int> Villagers = new("CloudSummary", "Villagers");
    public static readonly PersistentVariable<int> Coins = new("CloudSummary", "Coins");
    public static readonly PersistentVariable<int> Gems = new("CloudSummary", "Gems");
    public static readonly PersistentVariable<int> Expeditions = new("CloudSummary", "Expeditions");

    /// <summary>The originals are records, which a row could only show as JSON, or count less than the player did.</summary>
    public static void UpdateSummary()
    {
        Copy(GameVariables.Village.Value?.villagers.Count ?? 0, Villagers);
        Copy(GameManager.CurrencyManager.Coins, Coins);
        Copy(GameManager.CurrencyManager.Gems, Gems);
        Copy(ExpeditionsSent, Expeditions);
    }

    // The trip of the tutorial is not counted among those that time the first few.
    static int ExpeditionsSent =>
        ExpeditionVariables.SentTotal.Value + (TutorialManager.Finished(TutorialKeys.Expedition) ? 1 : 0);

    static void Copy(int figure, PersistentVariable<int> variable)
    {
        if (variable.Value != figure)
            variable.Value = figure;
    }
}
