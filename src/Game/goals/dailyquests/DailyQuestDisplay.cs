/*
 * Shows one daily quest and pays its reward. Setup binds the row to a quest and its popup, and
 * UpdateButtonStatus redraws it from the tracked quest record. Claim pays the plain amount and
 * TryClaimWithAd double after a rewarded video; both go through TryPay, which checks the quest,
 * redeems it, adds the currency and has the popup redraw its big reward. GoHint passes on an
 * action that opens the place where the quest is done.
 */
namespace Sprillholm;

/// <summary>One row of the daily quests: its progress, and a button to go and do it or to claim it.</summary>
public sealed class DailyQuestDisplay : Component
{
    const float ClaimedAlpha = 0.5f;

    public Picture _questIcon = null!;
    public Label _questInfo = null!;
    public Label _questProgressText = null!;
    public ProgressBar _questProgressImage = null!;
    public Picture _rewardImage = null!;
    public Panel _rewardaBkgImage = null!;
    public Label _rewardAmount = null!;
    public CanvasGroup _canvasGroup = null!;
    public SceneObject _completeObject = null!;
    public SceneObject _claimedObject = null!;
    public SceneObject _goButton = null!;

    SprillQuestData _questData = null!;
    DailyQuestsPopup _popup = null!;

    static HudController Hud => VillageSceneManagers.HUD;
    Panel _containerBackground => Object.Get<Panel>();

    /// <summary>
    /// Must run before the other methods, which read the quest data and the popup stored here. The
    /// popup calls it again on the same row each time it loads the quests, so everything tied to
    /// the quest is set anew.
    /// </summary>
    public void Setup(Quest quest, DailyQuestsPopup owner)
    {
        (_questData, _popup) = ((SprillQuestData)QuestDatabase.GetQuestById(quest)!, owner);
        Object.Name = quest.Name;
        _questIcon.Sprite = _questData.icon;
        _questInfo.Localized(_questData.TextKey);
        _rewardImage.Sprite = GameManager.CurrencyManager.GetCurrencyIcon(_questData.currencyType);
        _rewardAmount.Text = $"{_questData.rewardAmount}";
        UpdateButtonStatus();
    }

    public void UpdateButtonStatus()
    {
        var record = GameManager.QuestManager.TrackedQuestsData;
        // The quest must be among the active repeatable ones, as its goal and redeemed flag are
        // read below.
        var quest = record.GetRepeatableActiveQuest(_questData.questId)!;
        // Progress is held between 0 and the goal: 7 toward a goal of 5 shows as 5/ 5 with a full
        // bar.
        var (progress, claimable) = (Math.Clamp(record.ProgressOf(quest), 0, quest.goal), record.IsRedeemable(quest));
        _questProgressText.Text = $"{progress}/ {quest.goal}";
        _questProgressImage.Value = (float)progress / quest.goal;
        _goButton.Active = !record.IsComplete(quest);
        _completeObject.Active = claimable;
        _claimedObject.Active = quest.isRedeemed;
        _rewardaBkgImage.Fill = claimable ? Theme.Sun : Theme.Cream;
        _containerBackground.Fill = quest.isRedeemed ? Theme.Pastel(0) : Colour.White;
        _canvasGroup.Alpha = quest.isRedeemed ? ClaimedAlpha : 1;
    }

    public void Claim()
    {
        // The event goes out only after a payment, and TryPay has raised the count by then: the
        // claim that takes it from 0 to 1 sends 1.
        if (TryPay(_questData.questId, times: 1))
            SprillAnalytics.Send(
                "Quest_Claim",
                new()
                {
                    ["Quest_Name"] = _questData.questId.ToString(),
                    ["Quest_Of_Day"] = GameVariables.DailyRewardProgress.Value,
                }
            );
    }

    public void TryClaimWithAd()
    {
        // The id is copied before the video starts, so that TryPay can compare it with the quest
        // the row holds when the video ends.
        var quest = _questData.questId;
        RewardedVideo.Show("DailyQuest_DoubleReward", (_, success) => OnAdComplete(quest, success));
    }

    public void GoHint() => Tarvel.PopUp.CloseAllAndGo(GoWhereTheQuestIsDone);

    void GoWhereTheQuestIsDone()
    {
        switch (_questData.hint)
        {
            case QuestHint.GoToStore:
                Hud.OpenStore();
                break;
            case QuestHint.GoToEditMode:
                Hud.OpenEditMode(DecorationType.Floor);
                break;
            case QuestHint.GoToWallpapers:
                Hud.OpenEditMode(DecorationType.Wallpaper);
                break;
            case QuestHint.GoToCharacterCustomization:
                Hud.OpenCharacterCustomization();
                break;
            case QuestHint.GoToBestiary when TutorialManager.Finished(TutorialKeys.Bestiary):
                Hud.OpenBestiary();
                break;
            // Without the book yet, the way to catch a critter is to be shown one.
            case QuestHint.GoToBestiary:
                LookAtACritter();
                break;
            case QuestHint.GoToExpedition:
                Hud.ExpeditionButton.Click();
                break;
            case QuestHint.GoToClothesStore:
                Hud.OpenClothesStore();
                break;
        }
    }

    static void LookAtACritter()
    {
        var camera = VillageSceneManagers.CameraController;
        // With no critter waiting, the camera stays where it is.
        if (VillageSceneManagers.Critters.NearestWaiting(camera.Object.Position) is { } critter)
            camera.ResetFocus(critter.Object.Position, camera.GetZoomValue(CameraController.CameraTarget.NormalView));
    }

    void OnAdComplete(Quest quest, bool success)
    {
        Log.Info($"[ DailyQuestDisplay->OnAdComplete ] {success}");
        if (success)
            TryPay(quest, times: 2);
    }

    // The day can roll over, and this row get another quest, while a video plays.
    bool TryPay(Quest quest, int times)
    {
        // Returning here leaves quest, currency and count untouched, and false tells Claim to send
        // no event.
        if (quest != _questData.questId || !GameManager.QuestManager.IsRepeatableActiveQuestRedeemable(quest))
            return false;
        // The quest stays in the active list because UpdateButtonStatus looks it up there to draw
        // the claimed state.
        GameManager.QuestManager.FinishRepeatableActiveQuest(quest, removeFromActiveQuests: false);
        var from = _rewardImage.Object.Position;
        GameManager.CurrencyManager.AddTo(_questData.currencyType, _questData.rewardAmount * times, from.X, from.Y);
        // Counts claims, not amounts: a reward of 50 with times 2 adds 100 to the currency but 1
        // here. The popup is redrawn below because this count drives its big reward.
        GameVariables.DailyRewardProgress.Value++;
        UpdateButtonStatus();
        _popup.LoadBigReward();
        return true;
    }
}
