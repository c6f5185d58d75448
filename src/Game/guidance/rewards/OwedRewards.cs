namespace Sprillholm;

/// <summary>Rewards that are won but not yet revealed. They are in the save, so that not even a crash can take them.</summary>
[SaveVariables]
public static class OwedRewards
{
    static readonly PersistentVariable<Ledger?> Owed = new("User", "OwedRewards");

    static List<BFDReward> All
    {
        get => Owed.Value?.rewards ?? [];
        set => Owed.Value = new() { rewards = value };
    }

    public static void Add(IEnumerable<BFDReward> rewards) => All = [.. All, .. rewards];

    /// <summary>Grants a reward if this save is still owed it.</summary>
    public static void Pay(BFDReward reward)
    {
        if (Withdraw(reward))
            reward.Grant();
    }

    /// <summary>Forgets a reward without granting it, as when a larger one takes its place.</summary>
    public static bool Withdraw(BFDReward reward)
    {
        var owed = All;
        if (!owed.Remove(reward))
            return false;
        All = owed;
        return true;
    }

    public static void PayAll() => All.ForEach(Pay);

    sealed class Ledger
    {
        public List<BFDReward> rewards = [];
    }
}
