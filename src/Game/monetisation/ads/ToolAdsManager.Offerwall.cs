namespace Sprillholm;

// The facade's way to the offerwall, and the booking of what it pays.
public sealed partial class ToolAdsManager
{
    public delegate void OnOfferwallAddCredit(Action<int> pay, int amount);

    // The offerwall announces a credit only once, so it is kept beside the offerwall's own books until it is paid.
    const string UnpaidKey = "Offerwall_Unpaid";

    public OfferwallConnector? _offerwallManager;

    readonly Queue<int> heldCredits = [];
    OnOfferwallAddCredit? creditListeners;
    Action? onOfferwallLoadedS;

    /// <summary>A credit that arrives while nobody listens, as during the splashes, waits for the next listener.</summary>
    public event OnOfferwallAddCredit onOfferwallCreditAvaible
    {
        add
        {
            creditListeners += value;
            ReleaseCredits();
        }
        remove => creditListeners -= value;
    }

    /// <summary>Otherwise <see cref="ShowOfferwall"/> does nothing, and never calls back.</summary>
    public bool CanShowOfferwall => !CCPA.isMinor() && _offerwallManager is { Service.IsConnected: true };

    public static void Paid(int amount)
    {
        CloudBackendManager.SendEvents("Ad_Offerwall", [new("RewardAmount", amount)]);
        GameManager.CurrencyManager.UpdateCurrency(Currency.Gems, amount);
        Preferences.SetInt(UnpaidKey, Math.Max(0, Preferences.GetInt(UnpaidKey) - amount));
        SaveManager.SaveNow();
    }

    /// <param name="callback">Runs each time the offerwall has loaded or failed to, until it is replaced.</param>
    public void ShowOfferwall(Action? callback = null)
    {
        onOfferwallLoadedS = callback;
        _offerwallManager?.ShowOfferwall();
    }

    public void OnOfferwallCreditReceived(int amount)
    {
        if (amount <= 0)
            return;
        Preferences.SetInt(UnpaidKey, Preferences.GetInt(UnpaidKey) + amount);
        heldCredits.Enqueue(amount);
        ReleaseCredits();
    }

    protected override void OnCreated()
    {
        if (Preferences.GetInt(UnpaidKey) is > 0 and var unpaid)
            heldCredits.Enqueue(unpaid);
    }

    void ReleaseCredits()
    {
        while (creditListeners is not null && heldCredits.TryDequeue(out var amount))
            creditListeners(Paid, amount);
    }

    void OnOfferwallLoaded() => onOfferwallLoadedS?.Invoke();
}
