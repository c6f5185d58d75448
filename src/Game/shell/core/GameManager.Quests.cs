namespace Sprillholm;

public sealed partial class GameManager
{
    const int DailyQuestCount = 3;

    public DateTime NextDailyQuests
    {
        get => GameVariables.NextDailyQuests.Value;
        set => GameVariables.NextDailyQuests.Value = value;
    }
    public int DailyRewardProgress
    {
        get => GameVariables.DailyRewardProgress.Value;
        set => GameVariables.DailyRewardProgress.Value = value;
    }
    public bool DailyRewardRedeemed
    {
        get => GameVariables.DailyRewardRedeemed.Value;
        set => GameVariables.DailyRewardRedeemed.Value = value;
    }
    public string DailyRewardProductGUID
    {
        get => GameVariables.DailyRewardProductGUID.Value;
        set => GameVariables.DailyRewardProductGUID.Value = value;
    }

    /// <summary>
    /// Starts a new quest day when one is due; otherwise draws new quests only when forced, or when the day has none: a
    /// record of them that started afresh holds none until the next day.
    /// </summary>
    public static void UpdateQuestsStatus(bool forceNewQuests)
    {
        var newDay = TimerUtils.TimeHasPassed(instance.NextDailyQuests);
        if (newDay || forceNewQuests || QuestManager.GetAllRepeatableActiveQuests().Count == 0)
            QuestManager.GenerateNewRepeatableQuests(DailyQuestCount);
        if (!newDay)
            return;
        // The coming midnight on the clock that the turn is read on, so that a clock moved by the testers turns it once.
        instance.NextDailyQuests = NTimeManager.CurrentTime.Date.AddHours(24);
        if (SprillDatabase.GetAvailableFeaturedDecorations(1) is [var featured])
            instance.DailyRewardProductGUID = featured.inventoryItemData.UniqueID;
        instance.DailyRewardProgress = 0;
        instance.DailyRewardRedeemed = false;
    }

    public void OnQuestProgressed(Quest quest) => inGameNotificationManager.QueueQuestNotification(quest);

    public void OnQuestComplete(Quest quest) =>
        SprillAnalytics.Send(
            "Quest_Complete",
            new() { ["Quest_Name"] = quest.ToString(), ["Quest_Of_Day"] = DailyRewardProgress }
        );

    protected override void OnEnabled()
    {
        QuestManager.OnRepeatableQuestProgressed += OnQuestProgressed;
        QuestManager.OnRepeatableQuestComplete += OnQuestComplete;
    }

    protected override void OnDisabled()
    {
        QuestManager.OnRepeatableQuestProgressed -= OnQuestProgressed;
        QuestManager.OnRepeatableQuestComplete -= OnQuestComplete;
    }
}
