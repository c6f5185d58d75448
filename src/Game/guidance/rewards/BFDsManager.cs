namespace Sprillholm;

/// <summary>Opens the rewards screen and the announcement of a new critter.</summary>
public sealed class BFDsManager : Component
{
    /// <summary>Raised when the announcement of a new critter has closed.</summary>
    public event Action? FinishedBFD;

    /// <summary>The bestiary as last opened, for its lesson.</summary>
    public BestiaryPopup? BestiaryPopup { get; private set; }

    public static List<BFDReward> GetBFDRewardList(IAPPackData pack) =>
        [
            .. pack.Currencies.Select(part => BFDReward.Of(part.Currency, part.Amount)),
            .. pack.Dresses.Select(dress => BFDReward.Of(RewardType.DressItem, dress.InventoryItemData.ID)),
            .. pack.Decorations.Select(item => BFDReward.Of(RewardType.DecorationItem, item.inventoryItemData.ID)),
        ];

    public void SetBestiaryPopup(BestiaryPopup popup) => BestiaryPopup = popup;

    /// <summary>The screen grants the rewards; the caller must not.</summary>
    public void ShowRewardsBFD(IReadOnlyList<BFDReward> rewardsToGive, bool allowDoubleCoinsAd)
    {
        var entries = rewardsToGive.Where(reward => reward.type != RewardType.Emote).Select(reward => $"{reward} | ");
        Log.Info($"<color=yellow>EXPEDITION REWARDS: {string.Concat(entries)}</color>");
        var screen = Tarvel.PopUp.Require<RewardsBFD>(nameof(RewardsBFD));
        screen.SetRewards(rewardsToGive, allowDoubleCoinsAd);
        Tarvel.PopUp.PresentNavigationItem(screen);
    }

    public void ShowRewardBFDUsingIAPPackageData(IAPPackData pack, bool allowDoubleCoinsAd) =>
        ShowRewardsBFD(GetBFDRewardList(pack), allowDoubleCoinsAd);

    public void ShowRewardBFDUsingIAPPackageData(IEnumerable<IAPPackData> packs, bool allowDoubleCoinsAd) =>
        ShowRewardsBFD([.. packs.SelectMany(GetBFDRewardList)], allowDoubleCoinsAd);

    public void ShowNewCritterBFD(Sprite? critterSprite)
    {
        var screen = Tarvel.PopUp.Require<NewCritterBFD>(nameof(NewCritterBFD));
        screen.SetOnAccept(Tarvel.PopUp.PopNavigationItem);
        screen.SetOpenCloseCallbacks(null, () => FinishedBFD?.Invoke());
        screen.Setup(critterSprite);
        Tarvel.PopUp.PushNavigationItem(screen);
    }

    // Whatever is owed now was cut off by the end of the last run.
    protected override void OnStarted() => OwedRewards.PayAll();
}
