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

    // The day whose gift the card holds: a card that fell due before midnight and is collected after it still pays
    // that day's gift, and leaves the new day's to come.
    DateTime? giftDay;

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
        NextDayReward.Value = (giftDay ?? NTimeManager.Today).AddHours(24);
        giftDay = null;
        TodayRewardClaimed.Value = true;
        UserDailyClaim.Value++;
        SessionCount.Value++;
        ClaimedReward?.Invoke();
        if (TimerUtils.TimeHasPassed(NextDayReward.Value))
            GameManager.QueueEvent(CheckForReward);
    }

    bool StartNewDayIfDue()
    {
        TimerUtils.BringWithinToday(NextDayReward);
        if (!TimerUtils.TimeHasPassed(NextDayReward.Value))
            return false;
        giftDay ??= NTimeManager.Today;
        TodayRewardClaimed.Value = false;
        SessionCount.Value = UserDailyClaim.Value;
        return true;
    }

    public void OnVillageStarted()
    {
        // The gift is the day's on which the game started, however long the start-up screens before it take.
        if (TimerUtils.TimeHasPassed(NextDayReward.Value))
            giftDay ??= NTimeManager.Today;
        if (SprillTutorialController.BaseTutorialFinished)
            GameManager.QueueEvent(CheckForReward);
    }
}
