/*
 * Asks the player to pay for ending a wait and carries the skip out once payment succeeds. One of
 * the two Setup overloads must run first: one binds a TimerSkip, the other a fixed price and a
 * callback. Each clears what the other sets, so a reused popup keeps no earlier target. Both
 * payment paths close the popup first and end in Skip.
 */
namespace Sprillholm;

/// <summary>Offers to end a wait at once, for gems or an ad.</summary>
public sealed class TimerSkipConfirmation : ModalWithClosePopup
{
    public const string Name = "TimerSkipConfirmationPopup";

    public Button adButton = null!;
    public Button gemsButton = null!;
    public Label gemCostLabel = null!;

    TimerSkip? timer;
    string adIdentifier = "";
    Action? OnSkip;
    /// <summary>
    /// -1 means not priced yet; PayWithGems then asks the timer.
    /// </summary>
    int skipGemCost = -1;

    /// <summary>Shows the offer over whatever is open.</summary>
    public static void Present(Action<TimerSkipConfirmation> setUp) => Tarvel.PopUp.Present(Name, setUp);

    public void Setup(TimerSkip assignedTimer)
    {
        (timer, OnSkip, skipGemCost, adIdentifier) = (assignedTimer, null, -1, assignedTimer.AdIdentifier);
        ShowOffers(timer.AllowSkipWithAd, timer.AllowSkipWithTicket, timer.TimeSkipCost());
    }

    /// <summary>
    /// A gemCost of 0 or less hides the gem button, and an empty titleTxt leaves the title as it
    /// is.
    /// </summary>
    public void Setup(string adIdentifier, int gemCost, bool skipsWithAd, Action? onSkip, string? titleTxt = null)
    {
        (timer, OnSkip, skipGemCost, this.adIdentifier) = (null, onSkip, gemCost, adIdentifier);
        ShowOffers(skipsWithAd, gemCost > 0, gemCost);
        if (!string.IsNullOrEmpty(titleTxt))
            _title!.Text = titleTxt;
    }

    public override void Open()
    {
        base.Open();
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(true, true);
    }

    public override void Close()
    {
        base.Close();
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(false, false);
    }

    // The player may be back from the shop with gems.
    public override void ReOpen()
    {
        base.ReOpen();
        // One gem is enough to enable the button; PayWithGems compares the balance with the full
        // price.
        gemsButton.Interactable = GameManager.CurrencyManager.Gems > 0;
    }

    public void PayWithAd()
    {
        OnCloseButton();
        RewardedVideo.Show(adIdentifier, OnAdComplete);
    }

    public void OnAdComplete(PlacementReward placement, bool success)
    {
        Log.Info($"[ TimerSkipConfirmation->OnAdComplete ] {success}");
        if (success)
            Skip();
    }

    public void PayWithGems()
    {
        OnCloseButton();
        // A timer's price is worked out at payment, not taken from the label: if 12 was shown and
        // the cost is now 10, 10 is charged. A callback offer keeps its fixed price.
        if (skipGemCost <= 0 && timer is not null)
            skipGemCost = timer.TimeSkipCost();
        // The popup is already closed here, so too few gems end the offer with nothing charged or
        // skipped.
        if (GameManager.CurrencyManager.Gems < skipGemCost)
            return;
        GameManager.CurrencyManager.Gems -= skipGemCost;
        SprillAnalytics.Send("SkippedTimerWithGems", new() { ["Timer_Name"] = adIdentifier });
        Skip();
    }

    public void ForceClose() => OnCloseButton();

    void ShowOffers(bool ad, bool gems, int gemCost)
    {
        adButton.Object.Active = ad;
        gemsButton.Object.Active = gems;
        gemsButton.Interactable = GameManager.CurrencyManager.Gems > 0;
        gemCostLabel.Text = $"{gemCost}";
    }

    void Skip()
    {
        timer?.SkipTimer();
        OnSkip?.Invoke();
    }
}
