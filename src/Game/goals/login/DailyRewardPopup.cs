/*
 * Draws the week's progress and pays the day's reward when the card is closed. Setup marks the
 * slots and berries, picks the slot to pay, and starts either the stamping animation or, if today
 * is already collected, just the slime's placement. ClaimReward then records the claim with
 * DailyRewardManager, pays the chosen slot and moves the start-up queue on.
 */
namespace Sprillholm;

/// <summary>The seven-day card, with a stamp on each day collected and a slime that eats its way along.</summary>
public sealed class DailyRewardPopup : ModalWithClosePopup
{
    public const string EatingState = "EatingAnim";

    public RewardCurrencies[] dailyRewards = [];
    public Picture[] points = [];
    public Animator slime = null!;
    public Label slimeBubble = null!;
    public Label collectCaption = null!;

    RewardCurrencies todayReward = null!;
    bool claimedReward;

    static int SessionCount => Math.Clamp(DailyRewardManager.SessionCount.Value, 0, DailyRewardManager.Days);

    public void Setup(int currentDay, bool isRewardClaimed)
    {
        claimedReward = isRewardClaimed;
        // A claim has already raised the count, so it is stepped back by one: with 3 collected,
        // today is slot 2 if claimed and slot 3 if not. The clamp keeps 0 claimed from giving slot
        // -1.
        var today = Math.Clamp(isRewardClaimed ? currentDay - 1 : currentDay, 0, dailyRewards.Length - 1);
        foreach (var (day, slot) in dailyRewards.Index())
        {
            slot.Animator.Play(
                day < today || (day == today && isRewardClaimed) ? RewardCurrencies.Stamped : RewardCurrencies.Unstamped
            );
            slot.Frame.Fill = day == today ? Theme.Sun : Colour.White;
            slot.SetupUI(Sheets.Load<DailyRewards>()[day]);
            points[day].Alpha = day < SessionCount ? 0.6f : 1;
        }
        todayReward = dailyRewards[today];
        collectCaption.Localized(isRewardClaimed ? "DailyReward_Tomorrow" : "DailyReward_Collect");
        Run(isRewardClaimed ? SetSlimeOnDay() : PlayAnimations(today));
    }

    public void ClaimReward()
    {
        if (!claimedReward)
        {
            // Raised first, so another call pays nothing. The slot was fixed in Setup, so the
            // count that OnClaimReward raises does not change which reward is paid.
            claimedReward = true;
            GameManager.DailyReward.OnClaimReward();
            todayReward.ClaimLoadedReward();
        }
        Tarvel.PopUp.PopNavigationItem();
        GameManager.TryTriggerEventFromQueue();
    }

    public IEnumerable<Wait> PlayAnimations(int currentDay)
    {
        // Read before the waits, because collecting during the animation raises SessionCount. With
        // 2 eaten, the slime starts at point 1, then slides to point 2 while its bubble says 3.
        var eaten = SessionCount;
        yield return Wait.For(SetSlimeOnDay());
        // On the last day there is no next slot, so nothing is tinted.
        dailyRewards.ElementAtOrDefault(currentDay + 1)?.Frame.Fill = Theme.Pastel(4);
        yield return Wait.Seconds(1);
        todayReward.Animator.Play(RewardCurrencies.Stamping);
        yield return Wait.Seconds(1);
        slime.Play(EatingState);
        slimeBubble.Text = $"{eaten + 1}";
        Motion.StopAll(slime);
        slime.SlideTo(PlaceOf(eaten), 1).Eased(Ease.OutExpo);
    }

    public IEnumerable<Wait> SetSlimeOnDay()
    {
        yield return Wait.EndOfFrame;
        slimeBubble.Text = $"{SessionCount}";
        // With nothing eaten, the slime stays where the screen first put it, left of the first
        // berry.
        if (SessionCount > 0)
            slime.At(PlaceOf(SessionCount - 1));
    }

    // The reward stays uncollected, but the start-up events behind it must not be left waiting.
    protected internal override void OnPoppedByBackKey() => GameManager.TryTriggerEventFromQueue();

    Vector2 PlaceOf(int point) => points[point].Rect.Offset;
}
