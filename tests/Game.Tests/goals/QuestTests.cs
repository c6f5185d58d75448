/*
 * Covers how QuestManager counts progress for its two kinds of quest. A repeatable quest remembers
 * the all-time progress at the moment it was drawn and counts from there, while a milestone is
 * measured against the all-time progress itself. Both rest on the totals that UpdateQuestProgress
 * keeps, also for quests that are not active.
 */
namespace Sprillholm.Game.Tests;

public class QuestTests
{
    [Fact]
    public void ADailyQuestCountsFromItsDrawAndAnnouncesCompletionOnEveryLaterReport() =>
        Sandbox.Run(() =>
        {
            var (quests, heard) = (new QuestManager(), "");
            QuestManager.OnRepeatableQuestComplete += _ => heard += "C";
            QuestManager.OnRepeatableQuestProgressed += _ => heard += "p";
            // Reported before the draw, so it becomes progressOnStart. The quest then stands at 0
            // of 5, reaches 1 with the next report and passes its goal with the 49 after that.
            quests.UpdateQuestProgress(Quest.FindCritters, 50);
            quests.StartCustomActiveQuests([Quest.FindCritters]);
            quests.UpdateQuestProgress(Quest.FindCritters, 1);
            quests.UpdateQuestProgress(Quest.FindCritters, 49);
            // Kept in the list, the quest is marked as redeemed and goes on receiving reports.
            quests.FinishRepeatableActiveQuest(Quest.FindCritters, removeFromActiveQuests: false);
            quests.FinishRepeatableActiveQuest(Quest.BuyDresses, removeFromActiveQuests: true);
            quests.UpdateQuestProgress(Quest.FindCritters, 1);

            Assert.Equal(("pCpC", 2), (heard, QuestManager.TotalQuestsFinished));
            // The all-time progress is the sum of the four reports: 50 + 1 + 49 + 1 = 101.
            Assert.Equal(
                """{"repeatableQuests":[{"questId":{"id":2},"progressOnStart":50,"isRedeemed":true,"goal":5}],"milestoneQuests":[],"allQuests":[{"questId":{"id":2},"allTimeProgress":101}]}""",
                SaveManager.GetPersistentVariableBase("Quests:TrackedQuests")!.Value
            );
        });

    [Fact]
    public void ADrawKeepsWhatIsPreservedSkipsWhatIsExcludedAndStopsWhenItRunsOut() =>
        Sandbox.Run(() =>
        {
            var quests = new QuestManager();
            quests.StartCustomActiveQuests([Quest.BuyDresses]);
            quests.UpdateQuestProgress(Quest.BuyDresses, 9);
            // Asks for 99 quests and gets the six there are, without a repeat of the one already
            // active.
            quests.GenerateNewRepeatableQuests(99, [Quest.BuyDresses], [QuestDatabase.GetQuestById(Quest.BuyDresses)!]);
            Assert.Equal(
                [0, 1, 2, 3, 4, 5],
                quests.GetAllRepeatableActiveQuests().Select(entry => entry.questId.ID).Order()
            );
            // Still redeemable, so the kept quest has its old starting point. A fresh draw would
            // have started from the 9 and shown no progress.
            Assert.True(quests.IsRepeatableActiveQuestRedeemable(Quest.BuyDresses));
        });

    [Fact]
    public void AMilestoneCountsProgressMadeBeforeItWasSet() =>
        Sandbox.Run(() =>
        {
            var quests = new QuestManager();
            // Comes before the milestone is set and alone meets its goal of 10. BuyDresses has no
            // progress, so the set as a whole stays incomplete.
            quests.UpdateQuestProgress(Quest.SendExpeditions, 10);
            quests.GenerateActiveMilestoneQuests([Quest.SendExpeditions, Quest.BuyDresses], [10]);
            Assert.Equal(
                (true, false),
                (
                    quests.IsMilestoneActiveQuestRedeemable(Quest.SendExpeditions),
                    quests.AreAllMilestoneActiveQuestsCompleted()
                )
            );
        });
}
