/*
 * Offers a saved random reward for a watched ad and pays it once per SetUp. SetUp draws the amount
 * if none is waiting, Watch starts the ad, and OnAdComplete leads to Claimed when the ad
 * succeeded.
 */
namespace Sprillholm;

/// <summary>Pays a small random amount of currency for watching an ad.</summary>
public sealed class AdCurrencyButton : Component
{
    const string adId = "Store_Currency_Ad";

    public Currency currencyToGive;
    public int minAmountToGive = 1;

    /// <summary>Never reached.</summary>
    public int maxAmountToGive = 5;
    public SceneObject claimedImage = null!;
    public Label rewardText = null!;

    bool claimed;
    Action? OnClaimed;

    /// <summary>Saved, so that reopening the shop does not draw a better one.</summary>
    public int AdReward
    {
        get => StoreVariables.CurrencyAdReward.Value;
        set => StoreVariables.CurrencyAdReward.Value = value;
    }

    public void SetUp(bool available, Action? onClaimed)
    {
        // A positive saved amount is kept; otherwise the default limits of 1 and 5 give 1 to 4.
        if (available && AdReward <= 0)
            AdReward = Dice.Below(minAmountToGive, maxAmountToGive);
        OnClaimed = onClaimed;
        claimedImage.Active = claimed = !available;
        rewardText.Text = AdReward > 0 ? $"<sprill>{AdReward}</sprill>" : "";
    }

    public void OnAdComplete(PlacementReward placement, bool success)
    {
        Log.Info($"[ AdCurrencyButton->OnAdComplete ] {success}");
        // The claimed check keeps a second completion from paying again.
        if (success && !claimed)
            Claimed();
    }

    public void Claimed()
    {
        claimedImage.Active = claimed = true;
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_AD_Claimed");
        GameManager.CurrencyManager.AddTo(currencyToGive, AdReward, Object.Position.X, Object.Position.Y);
        // Cleared only after the payment has read it; zero makes the next available SetUp draw a
        // new amount.
        AdReward = 0;
        OnClaimed?.Invoke();
    }

    public void Watch()
    {
        if (!claimed)
            RewardedVideo.Show(adId, OnAdComplete);
    }
}
