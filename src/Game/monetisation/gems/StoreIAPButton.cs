/*
 * Runs the buying side of a currency card: the click shows a loader, the purchase helper on the
 * same object reports back, and success pays and saves while an error only takes the loader away.
 * OnCreated connects these steps and decides whether the card is on show.
 */
namespace Sprillholm;

/// <summary>Pays out a currency when the purchase of its object's <see cref="IAP_EditorHelper"/> succeeds.</summary>
public sealed class StoreIAPButton : Component
{
    const float LoaderLingerSeconds = 1.5f;

    public Currency currency = Currency.Gems;
    public required int amountToReward;
    public required Label amountText;
    public required SceneObject loader;
    public bool isAvailableFirstSessions = true;
    public bool isAvailablePastFirstSessions = true;

    /// <summary>The end of the player's first two days.</summary>
    public static DateTime dealFinishDate => GameVariables.FirstSession.Value.AddDays(2);

    public void TurnLoaderOn() => loader.Active = true;

    public void TurnLoaderOff() => loader.Active = false;

    protected override void OnCreated()
    {
        var iapHelper = Object.Get<IAP_EditorHelper>();
        iapHelper.AddOnSuccess(OnPurchaseSuccess);
        iapHelper.AddOnError(_ => TurnLoaderOff());
        amountText.Text = $"{amountToReward}";
        // Decided once, on creation. With a first session on the 1st at 09:00,
        // isAvailableFirstSessions counts until the 3rd at 09:00 and the other flag after that.
        Object.Active = TimerUtils.TimeHasPassed(dealFinishDate)
            ? isAvailablePastFirstSessions
            : isAvailableFirstSessions;
    }

    void OnPurchaseSuccess(StoreProduct? product)
    {
        // Paying comes before saving, so that the save holds the new amount.
        GameManager.CurrencyManager.AddTo(currency, amountToReward, Object.Position.X, Object.Position.Y);
        SaveManager.SaveNow();
        Timers.After(this, LoaderLingerSeconds, TurnLoaderOff);
    }
}
