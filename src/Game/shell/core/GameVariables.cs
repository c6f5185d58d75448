/*
 * Each field ties a saved value to a collection name, a variable name and the default it starts
 * from. StorageNotice builds its text keys from those two names, so for a lost DailyRewardProgress
 * it looks up Storage_Lost_Quests_DailyRewardProgress, then Storage_Lost_Quests; renaming either
 * one here means renaming the texts too.
 */
namespace Sprillholm;

/// <summary>The saved values that the game core owns.</summary>
[SaveVariables]
public static class GameVariables
{
    public static readonly PersistentVariable<VillageData?> Village = new(
        "33d7f3e4-1536-494c-a1a3-412a7301de39",
        "Village",
        "VillageData",
        null
    );
    public static readonly PersistentVariable<DateTime> NextDailyQuests = new(
        "Quests",
        "NextDailyQuests",
        DateTime.MinValue
    );
    public static readonly PersistentVariable<int> DailyRewardProgress = new("Quests", "DailyRewardProgress", 0);
    public static readonly PersistentVariable<bool> DailyRewardRedeemed = new("Quests", "DailyRewardRedeemed", false);
    public static readonly PersistentVariable<string> DailyRewardProductGUID = new(
        "Quests",
        "DailyRewardProductGUID",
        ""
    );
    public static readonly PersistentVariable<DateTime> FirstSession = new("User", "FirstSession", DateTime.MinValue);
    public static readonly PersistentVariable<int> Level = new("System", "Level", 0);
}
