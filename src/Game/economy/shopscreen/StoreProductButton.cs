/*
 * Routes a tap on a shop card to an immediate purchase, a confirmation or a rewarded video. Tap
 * chooses the road, and for an ad card the video reports to OnAdComplete, which claims the item
 * through storePopup. IsAvailable must hold both when the video is asked for and when its result
 * arrives.
 */
namespace Sprillholm;

/// <summary>A card of the product grid, or the one that gives its item away for an ad.</summary>
public sealed class StoreProductButton : ProductButton
{
    public bool isAdProduct;

    bool skipConfirmationOnce;

    /// <summary>The next tap buys one at once.</summary>
    public void SetupAsTutorial() => skipConfirmationOnce = true;

    public void OnAdComplete(PlacementReward placement, bool success)
    {
        Log.Info($"[ StoreProductButton->OnAdComplete ] {success}");
        if (!success || !IsAvailable)
            return;
        // Cleared before the claim, so that a second success for the same card stops at the check
        // above.
        IsAvailable = false;
        storePopup.ClaimFreeItem(productObject);
    }

    protected override void Decorate(ShopItem item) =>
        card.Picture.Sprite = (
            isAdProduct ? Sprite.Get("shop/backdrop_free")
            : item.IsStoreExclusive ? Sprite.Get("shop/backdrop_exclusive")
            : null
        );

    public override void Tap()
    {
        if (productType == ProductType.Emotes && checkMark.Active)
            return;
        PlaySelectedSound();
        if (skipConfirmationOnce)
        {
            skipConfirmationOnce = false;
            storePopup.TryBuyItem(productObject, 1, SoldStampFeedback);
        }
        else if (!isAdProduct)
            Confirm();
        else if (IsAvailable)
            RewardedVideo.Show("FreeItem", OnAdComplete, $"FreeItem_{productType}");
    }
}
