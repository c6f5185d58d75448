/*
 * Holds the totals reported for each quest and the quests now set, and works out completion from
 * the two. Totals live in allQuests and only there; an active quest stores a baseline and a goal,
 * and ProgressOf subtracts the one from the total. QuestManager edits a copy of this record and
 * saves it whole.
 */
namespace TarvelFramework.Quests;

/// <summary>Everything ever reported for one quest.</summary>
public sealed class TrackedQuest
{
    public Quest questId = null!;
    public int allTimeProgress;
}

/// <summary>A quest that has been set: only progress beyond <see cref="progressOnStart"/> counts.</summary>
public sealed class ActiveQuest
{
    public Quest questId = null!;
    public int progressOnStart;
    public bool isRedeemed;
    public int goal;
}

/// <summary>The saved record of all quests.</summary>
public sealed class TrackedQuestsData
{
    public List<ActiveQuest> repeatableQuests = [];
    public List<ActiveQuest> milestoneQuests = [];
    public List<TrackedQuest> allQuests = [];

    public void IncreaseProgress(Quest quest, int progressToAdd) =>
        GetTrackedQuest(quest).allTimeProgress += progressToAdd;

    public void SetProgress(Quest quest, int progressToSet) => GetTrackedQuest(quest).allTimeProgress = progressToSet;

    /// <summary>
    /// Adds an entry with progress 0 when there is none, so even a query can change this record.
    /// </summary>
    public TrackedQuest GetTrackedQuest(Quest quest)
    {
        var tracked = allQuests.Find(entry => entry.questId == quest);
        if (tracked is null)
            allQuests.Add(tracked = new() { questId = quest });
        return tracked;
    }

    public ActiveQuest? GetRepeatableActiveQuest(Quest quest) => repeatableQuests.Find(entry => entry.questId == quest);

    public ActiveQuest? GetMilestoneActiveQuest(Quest quest) => milestoneQuests.Find(entry => entry.questId == quest);

    public bool IsRepeatableActiveQuestComplete(Quest quest) => IsComplete(GetRepeatableActiveQuest(quest));

    public bool IsMilestoneQuestComplete(Quest quest) => IsComplete(GetMilestoneActiveQuest(quest));

    /// <summary>
    /// A total of 12 with a baseline of 10 gives 2. It is negative if SetProgress puts the total
    /// below the baseline.
    /// </summary>
    public int ProgressOf(ActiveQuest entry) => GetTrackedQuest(entry.questId).allTimeProgress - entry.progressOnStart;

    /// <summary>
    /// False for a quest that is not active, and still true after redemption; IsRedeemable adds
    /// that test.
    /// </summary>
    public bool IsComplete(ActiveQuest? entry) => entry is not null && ProgressOf(entry) >= entry.goal;

    public bool IsRedeemable(ActiveQuest? entry) => entry is { isRedeemed: false } && IsComplete(entry);
}
