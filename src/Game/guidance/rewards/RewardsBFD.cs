/*
 * Runs the reveal and makes sure that what was won is paid out however the popup ends. SetRewards
 * records the rewards in OwedRewards, prepares the summary and starts QueueSkips, which takes them
 * from the queue one at a time, pays each and then shows the summary. Closing, being covered,
 * quitting or being destroyed ends in GrantTheRest, which pays whatever the queue still holds. A
 * reward leaves the queue as it is paid, so these paths can follow one another without paying
 * twice.
 */
namespace Sprillholm;

/// <summary>Reveals rewards one by one, granting each as it appears, and ends on a summary.</summary>
public sealed partial class RewardsBFD : CelebrationScreen
{
    const string RewardState = "BFD_RewardIdle";
    const string Jingle = "JG_Rewards_Screen";

    Queue<BFDReward> rewards = [];
    bool summaryShown;

    /// <summary>
    /// Being static, it outlives each popup, so listeners have to unsubscribe themselves.
    /// </summary>
    public static event Action? OnBFDComplete;

    protected override IEnumerable<SceneObject> Controls => [closeButton, duplicateButton, header];

    public void SetRewards(IEnumerable<BFDReward> rewardsToGive, bool showAd)
    {
        (_showsAd, rewards, summaryShown) = (showAd, new(rewardsToGive), false);
        // Recorded before anything is shown, and necessary for payment: Pay grants nothing that
        // isn't in this ledger.
        OwedRewards.Add(rewards);
        Tarvel.AudioManager.PlaySoundWithLoopByName(Jingle);
        // Has to come before the routine starts, because it reads the full queue.
        SetupSummary();
        Run(QueueSkips());
    }

    public void TapClose() => Tarvel.PopUp.PopPresentedNavigationItem();

    public void OpenCharacterCustomization() => TapClose();

    public void OpenDecorationCustomization() => TapClose();

    public override void Open()
    {
        base.Open();
        Counters.ForceExtraCurrencyDisplay(true, true);
        shareButton.Active = TutorialManager.Finished(TutorialKeys.Expedition) && !CCPA.isMinor();
    }

    public override void ReOpen()
    {
        base.ReOpen();
        // Being covered ends the reveal.
        if (summaryShown)
            return;
        // Stopped first, or QueueSkips would wake later and show the summary a second time.
        StopRoutines();
        GrantTheRest();
        ShowSummary();
    }

    protected override void OnLeft()
    {
        // Comes before the event, so listeners find every queued reward already paid.
        Settle();
        Counters.ForceExtraCurrencyDisplay(false, false);
        base.OnLeft();
        OnBFDComplete?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveManager.OnSaveRestoreBackUp += ForgetTheRest;
    }

    protected override void OnDestroyed()
    {
        SaveManager.OnSaveRestoreBackUp -= ForgetTheRest;
        // Covers a popup destroyed without passing through OnLeft. If it did pass through, the
        // queue is empty and nothing more is granted.
        Settle();
        base.OnDestroyed();
    }

    protected override void OnQuit()
    {
        if (rewards.Count == 0)
            return;
        GrantTheRest();
        // The hub may have had its turn already.
        SaveManager.Serialize();
    }

    IEnumerable<Wait> QueueSkips()
    {
        // Only peeks, so that the first reward is already in place when the animator moves on from
        // the gift by itself. The loop below then dequeues that same reward and pays it.
        if (rewards.TryPeek(out var first))
        {
            LoadReward(first);
            yield return Wait.For(TapOr(() => animator.isPlayingAnimation(RewardState)));
        }
        else
            Log.Error("<color=white>NO REWARDS IN QUEUE</color>");

        while (rewards.TryDequeue(out var reward))
        {
            animator.Fire("newItem");
            LoadReward(reward);
            // No wait lies between the dequeue and this payment, so the popup can't be closed with
            // a reward in neither place.
            OwedRewards.Pay(reward);
            Celebrate(reward);
            // The reward state has no successor, so without a tap this waits for its 1.4 seconds
            // to run out.
            yield return Wait.For(TapOr(() => !animator.isPlayingAnimation(RewardState)));
        }
        ShowSummary();
    }

    // A frame passes first, so that one tap skips one reward.
    static IEnumerable<Wait> TapOr(Func<bool> done)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => Input.PointerWentDown || done());
    }

    void LoadReward(BFDReward reward)
    {
        reward.ShowOn(itemDisplay);
        rewardName.Localized(reward.NameKey);
        rewardAmount.Saying($"x{reward.amount}").Object.Active = reward.type == RewardType.Currency;
    }

    void Celebrate(BFDReward reward)
    {
        if (reward.type == RewardType.Currency)
            GameManager.CurrencyManager.AddToOnlyParticles(
                reward.currency,
                reward.amount,
                Object.Position.X,
                Object.Position.Y
            );
        else
            Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Decorations_Spawn");
    }

    void Settle()
    {
        StopRoutines();
        GrantTheRest();
        // The jingle plays on while another of these popups is open and not leaving.
        if (
            Tarvel.AudioManager.IsLooping(Jingle)
            && Scenes.All<RewardsBFD>().All(other => other == this || other.IsLeaving)
        )
        {
            Tarvel.AudioManager.StopCurrentAudioPlaying(Jingle);
            // The jingle took the place of the village's music.
            GameManager.PlayMainBGM();
        }
    }

    void GrantTheRest()
    {
        while (rewards.TryDequeue(out var reward))
            OwedRewards.Pay(reward);
    }

    // They were won by the save that has just been replaced.
    void ForgetTheRest() => rewards.Clear();
}
