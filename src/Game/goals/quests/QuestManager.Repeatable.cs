/*
 * Draws, checks and redeems the repeatable quests in the saved record. Both ways of starting them
 * replace the whole list and use Begin, which notes the progress so far as the baseline.
 * Completion is then measured from that baseline, and finishing marks an entry redeemed or also
 * removes it.
 */
namespace TarvelFramework.Quests;

// The daily quests, which count from the moment they are drawn.
public sealed partial class QuestManager
{
    public ActiveQuest? GetRepeatableActiveQuest(Quest quest) => TrackedQuestsData.GetRepeatableActiveQuest(quest);

    public List<ActiveQuest> GetAllRepeatableActiveQuests() => TrackedQuestsData.repeatableQuests;

    public bool IsRepeatableActiveQuestRedeemable(Quest quest) =>
        Holds(record => record.IsRedeemable(record.GetRepeatableActiveQuest(quest)));

    /// <summary>
    /// True when no quest is active, as is the check for redeemed ones below.
    /// </summary>
    public bool AreAllRepeatableActiveQuestsCompleted() =>
        Holds(record => record.repeatableQuests.TrueForAll(record.IsComplete));

    public bool AreAllRepeatableActiveQuestsRedeemed() =>
        GetAllRepeatableActiveQuests().TrueForAll(entry => entry.isRedeemed);

    public void GenerateNewRepeatableQuests(
        int amount,
        IReadOnlyList<Quest>? questsToPreserve = null,
        IReadOnlyList<QuestData>? questsToExclude = null
    ) =>
        Change(record =>
        {
            // A preserved quest that is still active keeps its baseline and redeemed state; one
            // that is not active begins now.
            List<ActiveQuest> kept =
            [
                .. (questsToPreserve ?? []).Select(quest =>
                    record.GetRepeatableActiveQuest(quest) ?? Begin(record, quest)
                ),
            ];
            // Fills the places left: an amount of 3 with 1 kept draws 2. With 4 kept the count is
            // -1, which draws none, and all 4 stay.
            var drawn = QuestDatabase.GetRandomRepeatableQuests(amount - kept.Count, questsToExclude);
            record.repeatableQuests = [.. kept, .. drawn.Select(data => Begin(record, data.questId))];
        });

    /// <summary>
    /// Begins each quest anew, so one that was already active loses the progress made towards it.
    /// </summary>
    public void StartCustomActiveQuests(IReadOnlyList<Quest> questsToStart) =>
        Change(record => record.repeatableQuests = [.. questsToStart.Select(quest => Begin(record, quest))]);

    public void FinishRepeatableActiveQuest(Quest questToFinish, bool removeFromActiveQuests) =>
        Change(record => Redeem(record.repeatableQuests, questToFinish, removeFromActiveQuests));

    /// <summary>
    /// With 12 reported so far and a goal of 3, the quest is complete when the total reaches 15.
    /// Call it inside Change, since GetTrackedQuest may add an entry to the record.
    /// </summary>
    static ActiveQuest Begin(TrackedQuestsData record, Quest quest) =>
        new()
        {
            questId = quest,
            progressOnStart = record.GetTrackedQuest(quest).allTimeProgress,
            goal = GoalOf(quest),
        };
}
