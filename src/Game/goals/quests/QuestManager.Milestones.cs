/*
 * Sets, checks and redeems the milestone quests in the saved record. Queries read a copy of the
 * record, while edits go through Change, which writes it back. Milestones are created without a
 * progressOnStart, which therefore stays 0 and lets earlier progress count.
 */
namespace TarvelFramework.Quests;

// Milestones, which count all progress since the save began.
public sealed partial class QuestManager
{
    /// <summary>
    /// The list belongs to a copy, so editing it saves nothing.
    /// </summary>
    public List<ActiveQuest> GetMilestoneActiveQuests() => TrackedQuestsData.milestoneQuests;

    public bool IsMilestoneActiveQuestRedeemable(Quest quest) =>
        Holds(record => record.IsRedeemable(record.GetMilestoneActiveQuest(quest)));

    /// <summary>
    /// True for an empty list too.
    /// </summary>
    public bool AreAllMilestoneActiveQuestsCompleted() =>
        Holds(record => record.milestoneQuests.TrueForAll(record.IsComplete));

    public bool AreAllMilestoneActiveQuestsRedeemed() =>
        GetMilestoneActiveQuests().TrueForAll(entry => entry.isRedeemed);

    /// <summary>
    /// A milestone already tracked keeps its goal and redeemed state, and one not listed is
    /// dropped. Overrides go by position: with three new milestones and goals of [5], the first
    /// gets 5 and the others their assets' goals.
    /// </summary>
    public void GenerateActiveMilestoneQuests(IReadOnlyList<Quest> milestonesToTrack, int[]? overrideGoals = null) =>
        Change(record =>
            record.milestoneQuests = [
                .. milestonesToTrack.Select(
                    (quest, i) =>
                        record.GetMilestoneActiveQuest(quest)
                        ?? new()
                        {
                            questId = quest,
                            goal = i < overrideGoals?.Length ? overrideGoals[i] : GoalOf(quest),
                        }
                ),
            ]
        );

    public void FinishMilestoneActiveQuest(Quest questToFinish, bool removeFromActiveQuests) =>
        Change(record => Redeem(record.milestoneQuests, questToFinish, removeFromActiveQuests));

    public void ClearMilestoneActiveQuest() => Change(record => record.milestoneQuests.Clear());
}
