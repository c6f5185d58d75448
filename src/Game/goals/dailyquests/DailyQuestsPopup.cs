/*
 * Runs the daily quest window: Open fills the rows, draws the big reward and starts a repeating
 * countdown, and Close stops the timers. Each active quest goes to a DailyQuestDisplay row, whose
 * paid claims raise DailyRewardProgress and call back into LoadBigReward. Once the stored date has
 * passed, OnTimeUp has GameManager update the quests and reloads the rows. A watched video asks
 * for new quests by force.
 */
namespace Sprillholm;

/// <summary>The day's three quests, and the decoration that claiming three of them earns.</summary>
public sealed class DailyQuestsPopup : ModalWithClosePopup
{
    const int ClaimsForBigReward = 3;
    const float RefreshSeconds = 0.5f;

    public DailyQuestDisplay[] _questDisplays = [];
    public Label _bigRewardTimer = null!;
    public Label _bigRewardProgress = null!;
    public Label _bigRewardInfo = null!;
    public ProgressBar _bigRewardProgressImage = null!;
    public Picture _bigRewardImage = null!;
    public Panel _bigRewardBackgroundImage = null!;
    public Panel _bigRewardRewardContainerImage = null!;
    public SceneObject _bigRewardCompleteOverlay = null!;
    public SceneObject _bigRewardClaimedOverlay = null!;
    public SceneObject _bigRewardLock = null!;

    static DateTime NextDailyQuests => GameVariables.NextDailyQuests.Value;
    /// <summary>
    /// Looked up from the stored guid at each read, so a new guid shows at the next LoadBigReward.
    /// It can be null, which leaves the picture without a sprite.
    /// </summary>
    static SprillSimpleItemData? BigReward =>
        GameManager.Stores.GetDecorationFromProductGuid(GameVariables.DailyRewardProductGUID.Value);
    static bool CanClaimBigReward =>
        GameVariables.DailyRewardProgress.Value >= ClaimsForBigReward && !GameVariables.DailyRewardRedeemed.Value;

    public override void Open()
    {
        base.Open();
        LoadQuests();
        CheckTimer();
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(true, true);
    }

    public override void Close()
    {
        base.Close();
        Timers.Stop(this);
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(false, false);
        VillageSceneManagers.HUD.QuestsButton.DisableNotificationBadge();
    }

    /// <summary>
    /// The assignment to Active is also the test for Setup: with two quests and three rows, the
    /// third row is hidden and not set up.
    /// </summary>
    public void LoadQuests()
    {
        var quests = GameManager.QuestManager.GetAllRepeatableActiveQuests();
        // A row without a quest of the day has nothing to show or claim.
        for (var i = 0; i < _questDisplays.Length; i++)
            if (_questDisplays[i].Object.Active = i < quests.Count)
                _questDisplays[i].Setup(quests[i].questId, this);
        LoadBigReward();
    }

    public void LoadBigReward()
    {
        // Only the display is clamped: a count of 5 shows as 3/ 3, while CanClaimBigReward
        // compares the raw count.
        var (claims, redeemed) = (
            Math.Clamp(GameVariables.DailyRewardProgress.Value, 0, ClaimsForBigReward),
            GameVariables.DailyRewardRedeemed.Value
        );
        _bigRewardProgressImage.Value = (float)claims / ClaimsForBigReward;
        _bigRewardProgressImage.Fill = redeemed ? Theme.Leaf : Theme.Sun;
        _bigRewardProgress.Text = $"{claims}/ {ClaimsForBigReward}";
        _bigRewardInfo.Localized(redeemed ? "Claim_Expedition_Button" : "DailyTasks_BigTask");
        _bigRewardImage.Sprite = BigReward?.ItemSprite;
        _bigRewardImage.Alpha = _bigRewardRewardContainerImage.Alpha = redeemed ? 0.5f : 1;
        _bigRewardCompleteOverlay.Active = CanClaimBigReward;
        _bigRewardClaimedOverlay.Active = redeemed;
        _bigRewardLock.Active = claims < ClaimsForBigReward;
        // CanClaimBigReward is false once redeemed, so the three cases are claimable, already
        // claimed and still short of claims.
        _bigRewardBackgroundImage.Fill = Theme.Pastel(
            CanClaimBigReward ? 1
            : redeemed ? 0
            : 2
        );
        _bigRewardRewardContainerImage.Fill = claims == ClaimsForBigReward ? Theme.Sun : Colour.White;
    }

    public void ClaimBigReward()
    {
        // The item is resolved before anything changes, so a guid that yields no item leaves the
        // reward unredeemed.
        if (!CanClaimBigReward || BigReward?.inventoryItemData is not { } item)
            return;
        item.SetAmount(item.GetAmount() + 1);
        item.SetIsRecentlyUnlock(true);
        GameVariables.DailyRewardRedeemed.Value = true;
        LoadBigReward();
        _bigRewardClaimedOverlay.PunchScale(1, 1, swings: 5, rebound: 0.33f);
        SprillAnalytics.Send("AllQuestsComplete_Claimed");
    }

    public void CheckTimer()
    {
        // An earlier countdown is stopped first, so that repeated calls do not stack timers. The
        // timer is registered before the direct call because that call can reach OnTimeUp, which
        // may stop it; in the other order it would start after the stop.
        Timers.Stop(this, UpdateTimer);
        Timers.Every(this, RefreshSeconds, UpdateTimer);
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        // A day that turned while the game ran is rolled over first, so that the countdown is to the next one.
        if (TimerUtils.TimeHasPassed(NextDailyQuests))
            OnTimeUp();
        // The date is read again, since OnTimeUp may have moved it. The tenth of a second
        // tolerates a date only just passed: at -0.05 seconds the label is still written, at -0.2
        // it keeps its old text.
        if (TimerUtils.TimeUntil(NextDailyQuests) + TimeSpan.FromSeconds(0.1) is { Ticks: >= 0 } left)
            _bigRewardTimer.Text = Countdown.Format(left);
    }

    public void OnTimeUp()
    {
        // The update comes before LoadQuests, so that the rows bind to the quests it leaves
        // active. If the date still lies in the past afterwards, the countdown rests until
        // CheckTimer runs again, as it does in Open.
        GameManager.UpdateQuestsStatus(forceNewQuests: false);
        LoadQuests();
        // The rollover goes by the device's calendar; a game clock set ahead of it would roll over every tick.
        if (TimerUtils.TimeHasPassed(NextDailyQuests))
            Timers.Stop(this, UpdateTimer);
    }

    public void WatchAdForNewQuests() => RewardedVideo.Show("DailyQuests_GenerateNewQuests", OnAdComplete);

    public void OnAdComplete(PlacementReward reward, bool success)
    {
        Log.Info($"[ DailyQuestsPopup->OnAdComplete ] {success}");
        // A video without success leaves the quests and rows as they are.
        if (!success)
            return;
        GameManager.UpdateQuestsStatus(forceNewQuests: true);
        LoadQuests();
    }
}
