namespace Sprillholm;

/// <summary>The week of login rewards: one a calendar day, carrying on where it left off however many days are missed.</summary>
[SaveVariables]
public sealed class DailyRewardManager : Component
{
    public const int Days = 7;
    const string Collection = "DailyRewards";

    /// <summary>Days collected this week, and so the slot of the next reward.</summary>
    public static readonly PersistentVariable<int> UserDailyClaim = new(Collection, nameof(UserDailyClaim), 0);

    /// <summary>How far the slime has come.</summary>
    public static readonly PersistentVariable<int> SessionCount = new(Collection, nameof(SessionCount), 0);
    public static readonly PersistentVariable<bool> TodayRewardClaimed = new(
        Collection,
        nameof(TodayRewardClaimed),
        false
    );
    public static readonly PersistentVariable<DateTime> NextDayReward = new(
        Collection,
        nameof(NextDayReward),
        DateTime.MinValue
    );

    public static event Action? ClaimedReward;

    public void CheckForReward()
    {
        if (!StartNewDayIfDue())
        {
            GameManager.TryTriggerEventFromQueue();
            return;
        }
        OpenPopup();
    }

    public void OpenPopup()
    {
        // A game left running past midnight has a new day too, and the card must not say to come back tomorrow.
        StartNewDayIfDue();
        if (!TodayRewardClaimed.Value && UserDailyClaim.Value >= Days)
            UserDailyClaim.Value = 0;
        if (!TodayRewardClaimed.Value && SessionCount.Value >= Days)
            SessionCount.Value = 0;
        var popup = Tarvel.PopUp.Require<DailyRewardPopup>(nameof(DailyRewardPopup));
        popup.SetonClose(popup.ClaimReward);
        popup.SetOnAccept(Tarvel.PopUp.PopNavigationItem);
        popup.Setup(UserDailyClaim.Value, TodayRewardClaimed.Value);
        Tarvel.PopUp.PushNavigationItem(popup);
        if (SessionCount.Value == Days - 1)
            Log.Info("-----DIA 7-----");
    }

    public void OnClaimReward()
    {
        Run(GameManager.Stores.ReloadEmotesStore());
        NextDayReward.Value = NTimeManager.Today.AddHours(24);
        TodayRewardClaimed.Value = true;
        UserDailyClaim.Value++;
        SessionCount.Value++;
        ClaimedReward?.Invoke();
    }

    static bool StartNewDayIfDue()
    {
        TimerUtils.BringWithinToday(NextDayReward);
        if (!TimerUtils.TimeHasPassed(NextDayReward.Value))
            return false;
        TodayRewardClaimed.Value = false;
        SessionCount.Value = UserDailyClaim.Value;
        return true;
    }

    public void OnVillageStarted()
    {
        if (SprillTutorialController.BaseTutorialFinished)
            GameManager.QueueEvent(CheckForReward);
    }
}
