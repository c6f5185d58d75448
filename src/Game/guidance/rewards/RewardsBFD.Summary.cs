/*
 * Fills the summary, sizes it and handles the offer of a second copy of one reward. SetupSummary
 * runs before the reveal, while the queue is still full, and prepares tiles, amounts and the offer
 * out of sight. ShowSummary brings them up when the reveal ends or is cut short. If a video is
 * then watched to its end, OnAdComplete grants the extra copy and withdraws the offer. The field
 * adReward carries that offer, and null means there is none.
 */
namespace Sprillholm;

// The summary, and its offer to double a reward for a video.
public sealed partial class RewardsBFD
{
    /// <summary>
    /// Equals Columns times MostRows, so a change to either of those belongs here too.
    /// </summary>
    const int MostWithoutScrolling = 15;

    readonly List<ItemRewardDisplayBFD> itemDisplays = [];
    bool _showsAd;
    int coinsRewarded;
    /// <summary>
    /// Taken once at setup, since the queue empties during the reveal. Currencies count as well as
    /// tiles.
    /// </summary>
    int rewardsListed;
    BFDReward? adReward;

    /// <summary>
    /// Depends on adReward, so it has to be read before that field is cleared.
    /// </summary>
    string AdPlacement => adReward?.type == RewardType.Currency ? "DoubleCoins" : "DoubleItem";

    public void TryDuplicateReward()
    {
        if (Tarvel.Ads.IsAdAvaible())
        {
            Log.Info("[ AdInteractionController-> ShowVideo ] ");
            Tarvel.Ads.ShowVideoAd(OnAdComplete, AdPlacement);
            return;
        }
        Log.Info("[ AdCurrencyButton->Ad Not Available]");
        Tarvel.PopUp.PresentNoAds();
    }

    /// <summary>
    /// An unfinished video leaves the offer open for another try. After a success adReward is null,
    /// so a repeated callback grants nothing.
    /// </summary>
    void OnAdComplete(PlacementReward placement, bool completed)
    {
        Log.Info($"[ RewardsBFD->OnAdComplete ] {completed}");
        if (!completed || adReward is not { } reward)
            return;
        // Granted directly because this extra copy was never entered in OwedRewards, and Pay
        // grants only what is owed there.
        reward.Grant();
        Celebrate(reward);
        // The label shows the total of both copies: 50 coins won become x 100, though only 50 more
        // are granted here.
        if (reward.type == RewardType.Currency)
            ShowAmount(Currency.Coins, coinsRewarded * 2).PunchScale(0.25f, 0.5f);
        else
            AddTile(reward).ForceShowDisplay();
        SprillAnalytics.Send("Ad_Watched", new() { ["Ad_Name"] = AdPlacement });
        adReward = null;
        Veil(duplicateButton, true);
        animator.Fire("showSummary");
    }

    void SetupSummary()
    {
        (coinsRewarded, adReward, rewardsListed) = (0, null, rewards.Count);
        foreach (var label in currencyDisplays.Values)
            label.Object.Parent!.Active = false;
        rewardsScroll.Content.DestroyChildren();
        itemDisplays.Clear();

        BFDReward? decoration = null;
        // Reads the queue without emptying it, because QueueSkips still has to reveal and grant
        // these rewards.
        foreach (var reward in rewards)
        {
            if (reward.type != RewardType.Currency)
                AddTile(reward);
            else if (currencyDisplays.ContainsKey(reward.currency))
                ShowAmount(reward.currency, reward.amount);

            if (reward.type == RewardType.DecorationItem)
                decoration = reward;
            else if (reward is { type: RewardType.Currency, currency: Currency.Coins })
                coinsRewarded = reward.amount;
        }
        // Needed even though AddTile also calls it: with currencies alone no tile is added, and
        // the empty list must still be hidden.
        FitSummary();

        if (_showsAd && TutorialManager.Finished(TutorialKeys.End))
        {
            // With both a decoration and coins the dice choose between them; with one of them,
            // that one is offered; with neither, adReward stays null.
            if (decoration is not null && (coinsRewarded <= 0 || Dice.Between(0, 1) <= 0.5f))
                SetupDuplicateReward(decoration.Value);
            else if (coinsRewarded > 0)
                SetupDuplicateReward(BFDReward.Of(Currency.Coins, coinsRewarded));
        }
        // The buttons of the summary take their places in the row now, unseen, so that none of them slides
        // under the pointer when they appear.
        duplicateButton.Active = adReward is not null;
        Veil(duplicateButton, true);
        Veil(closeButton, true);
    }

    void SetupDuplicateReward(BFDReward reward)
    {
        adReward = reward;
        duplicateLabel.Text =
            $"<wave><sprill>{Localization.Get(reward.type == RewardType.Currency ? "DoubleCoins" : "DoubleFurniture")}</>";
    }

    void ShowSummary()
    {
        // Tells ReOpen that the reveal is over, so that uncovering the popup again doesn't restart
        // the summary.
        summaryShown = true;
        Veil(closeButton, false);
        Veil(duplicateButton, adReward is null);
        animator.Fire("showSummary");
        itemDisplays.ForEach(tile => tile.ShowDisplays());
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Rewards_SummaryAppears");
        rewardsScroll.Scrolled = 0;
    }

    // Hidden, but keeping its place in the row.
    static void Veil(SceneObject button, bool veiled)
    {
        // Alpha alone would leave an unseen button that still answers taps, so the pointer is
        // switched off with it.
        var group = button.Get<CanvasGroup>();
        (group.Alpha, group.TakesPointer) = (veiled ? 0 : 1, !veiled);
    }

    Label ShowAmount(Currency currency, int amount)
    {
        var label = currencyDisplays[currency].Saying($"x {amount}");
        label.Object.Parent!.Active = true;
        return label;
    }

    ItemRewardDisplayBFD AddTile(BFDReward reward)
    {
        // The count is read before the tile joins the list, so places, and the pastel colours
        // taken from them, start at 0.
        var tile = rewardsScroll.Content.AddChild(new ItemRewardDisplayBFD(reward, itemDisplays.Count));
        itemDisplays.Add(tile);
        FitSummary();
        return tile;
    }

    void FitSummary()
    {
        var grid = rewardsScroll.Content.Get<GridLayout>();
        // A long list, money included, opens the rows out.
        grid.Spacing = new(35, rewardsListed > MostWithoutScrolling ? 32 : 12);
        // The cast keeps the fraction for Ceiling. Seven tiles give 1.4, so 2 rows, and a size of
        // 5 * 245 + 15 = 1240 by 2 * 232 + 32 = 496. Sixteen tiles would need 4 rows but are held
        // to 3, and the rest scroll.
        var rows = MathF.Min(MostRows, MathF.Ceiling(itemDisplays.Count / (float)Columns));
        rewardsScroll.Object.Active = rows > 0;
        rewardsScroll.Sized(
            Math.Min(Columns, itemDisplays.Count) * (grid.CellSize.X + 35) + 15,
            rows * (grid.CellSize.Y + 12) + 32
        );
    }
}
