/*
 * Records reported progress and raises static events for the active quests it touches. A report
 * goes through Change, which reads a copy of the saved record, edits it and writes it back; the
 * result decides which events are raised. Queries go through Holds or read a copy directly, so
 * they leave the saved record alone. The other parts of the class use the same helpers, along with
 * GoalOf and Redeem.
 */
namespace TarvelFramework.Quests;

/// <summary>Counts what the player does and tells when an active quest moves on. Features report without knowing which are active.</summary>
[SaveVariables]
public sealed partial class QuestManager : Component
{
    static readonly PersistentVariable<TrackedQuestsData?> Saved = new(
        "55b5d14c-a040-4688-b69f-983cd55e35a8",
        "Quests",
        "TrackedQuests",
        null
    );
    static readonly PersistentVariable<int> Finished = new(
        "a3ab1c68-1a0a-4dc3-bf80-6b4d3bc77013",
        "Quests",
        "TotalQuestsFinished",
        0
    );

    public delegate void QuestDelegate(Quest quest);

    public static event QuestDelegate? OnRepeatableQuestComplete;
    public static event QuestDelegate? OnRepeatableQuestProgressed;
    public static event QuestDelegate? OnMilestoneQuestComplete;
    public static event QuestDelegate? OnMilestoneQuestProgressed;

    /// <summary>
    /// Raised here by AnnounceFinished, which is called for repeatable quests and not for
    /// milestones.
    /// </summary>
    public static int TotalQuestsFinished
    {
        get => Finished.Value;
        set => Finished.Value = value;
    }

    /// <summary>Each read is a fresh copy.</summary>
    public TrackedQuestsData TrackedQuestsData
    {
        // The first read stores an empty record, so callers never get null.
        get => Saved.Value ??= new();
        set => Saved.Value = value;
    }

    public void UpdateQuestProgress(Quest questToUpdate, int progressToAdd)
    {
        var record = Change(copy => copy.IncreaseProgress(questToUpdate, progressToAdd));
        if (record.IsRepeatableActiveQuestComplete(questToUpdate))
            AnnounceFinished(questToUpdate);
        else if (record.IsMilestoneQuestComplete(questToUpdate))
            OnMilestoneQuestComplete?.Invoke(questToUpdate);
        // Read again rather than taken from the record above, because a handler of the completion
        // event may have redeemed or removed the quest.
        if (GetRepeatableActiveQuest(questToUpdate) is { isRedeemed: false })
            OnRepeatableQuestProgressed?.Invoke(questToUpdate);
        if (TrackedQuestsData.GetMilestoneActiveQuest(questToUpdate) is { isRedeemed: false })
            OnMilestoneQuestProgressed?.Invoke(questToUpdate);
    }

    /// <summary>
    /// Sets the all-time total, not the progress since the quest began: with a baseline of 10 and a
    /// goal of 5, it takes 15 to complete the quest.
    /// </summary>
    public void OverrideQuestProgress(Quest questToUpdate, int progressToSet)
    {
        if (
            Change(copy => copy.SetProgress(questToUpdate, progressToSet))
                .IsRepeatableActiveQuestComplete(questToUpdate)
        )
            AnnounceFinished(questToUpdate);
        else
            OnRepeatableQuestProgressed?.Invoke(questToUpdate);
    }

    /// <summary>
    /// For a quest never reported, this gives a new entry with progress 0 that is not saved.
    /// </summary>
    public TrackedQuest GetTrackedQuest(Quest quest) => TrackedQuestsData.GetTrackedQuest(quest);

    /// <summary>Announces again the first quest that waits to be claimed.</summary>
    public void CheckActiveQuestsStatus()
    {
        // One copy serves the whole search, as IsRedeemable looks up progress in the same record
        // as the entries. Repeatable quests go before milestones.
        var record = TrackedQuestsData;
        if (record.repeatableQuests.Find(record.IsRedeemable) is { } repeatable)
            OnRepeatableQuestComplete?.Invoke(repeatable.questId);
        else if (record.milestoneQuests.Find(record.IsRedeemable) is { } milestone)
            OnMilestoneQuestComplete?.Invoke(milestone.questId);
    }

    static void AnnounceFinished(Quest quest)
    {
        // Counted before the event, so handlers see the new total.
        TotalQuestsFinished++;
        OnRepeatableQuestComplete?.Invoke(quest);
    }

    static int GoalOf(Quest quest) =>
        (
            QuestDatabase.GetQuestById(quest)
            ?? throw new ContentException($"There is no quest asset for {quest.Name}.")
        ).goal;

    /// <summary>
    /// Does nothing when the quest is not in the list. It does not test for completion, so callers
    /// should ask the matching redeemable check first.
    /// </summary>
    static void Redeem(List<ActiveQuest> list, Quest quest, bool remove)
    {
        if (list.Find(entry => entry.questId == quest) is not { } finished)
            return;
        finished.isRedeemed = true;
        if (remove)
            list.Remove(finished);
    }

    /// <summary>
    /// The write at the end is what saves the edit. If the change throws, as GoalOf does for a
    /// quest without an asset, nothing is written.
    /// </summary>
    TrackedQuestsData Change(Action<TrackedQuestsData> change)
    {
        var record = TrackedQuestsData;
        change(record);
        return TrackedQuestsData = record;
    }

    bool Holds(Func<TrackedQuestsData, bool> test) => test(TrackedQuestsData);
}
