/*
 * Photographs the login card and the announcement, dismissing each to get to the next, then the
 * daily quests and a currency popup. Prepare sets the reward and announcement state before launch,
 * which Visit then relies on.
 */
namespace Sprillholm.Workbench;

/// <summary>The login card, the announcement, the daily quests and scattered currency.</summary>
sealed class DailyGoalsPage : IGalleryPage
{
    public void Prepare()
    {
        (DailyRewardManager.NextDayReward.Value, DailyRewardManager.UserDailyClaim.Value) = (default, 2);
        WhatsNewManager.WhatsNewOpened.Value = false;
    }

    public void Visit(Action<string> shoot)
    {
        Headless.Wait(3.5);
        shoot("login-card");
        Player.Click("Collect");
        Headless.Wait(2);
        shoot("whats-new");
        Player.Click("Accept");

        var (quests, today) = (GameManager.QuestManager, GameManager.QuestManager.GetAllRepeatableActiveQuests());
        // Brings the first two quests to their goal, so that there is something to claim. Fewer
        // than two active quests would throw here.
        today[..2].ForEach(quest => quests.UpdateQuestProgress(quest.questId, quest.goal));
        // Waits for the notification to go before the screen is used.
        Headless.WaitUntil(() => GameManager.InGameNotificationManager.currentNotification is null);
        Player.Click("QuestsButton");
        Player.Click("Claim");
        Headless.Wait(2);
        shoot("daily-quests");
        Player.Click("Close");
        Headless.WaitUntil(() => GameManager.InGameNotificationManager.currentNotification is null);

        Tarvel.PopUp.Push<CurrencySpawnPopup>("CurrencySpawnPopup", popup => popup.SetPopup(Currency.None, 14));
        shoot("windfall");
    }
}
