namespace Sprillholm;

/// <summary>Connects an adult to the offerwall, shows it, and passes on what was earned there.</summary>
public sealed class OfferwallConnector(IOfferwall service) : Component
{
    const string Placement = "offerwall_unit";
    const float ConnectDelay = 3;

    public event Action<int>? onOfferwallCreditAvaible;

    /// <summary>Raised when a request has ended, with content or with a failure.</summary>
    public event Action? onOfferwallLoadedS;

    public IOfferwall Service => service;

    public void ShowOfferwall()
    {
        if (CCPA.isMinor())
            Log.Info("[ Offerwall ] Not for minors");
        else if (!service.IsConnected)
            Log.Info("[ Offerwall ] Cannot be shown yet");
        else
            service.RequestContent(Placement, OnContent);
    }

    protected override void OnStarted()
    {
        if (CCPA.isMinor())
            return;
        service.CurrencyEarned += amount => onOfferwallCreditAvaible?.Invoke(amount);
        Run(WaitToInitializeOfferwall());
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && !CCPA.isMinor())
            RequestBalance();
    }

    IEnumerable<Wait> WaitToInitializeOfferwall()
    {
        yield return Wait.Seconds(ConnectDelay);
        if (!service.IsConnected)
            service.Connect(AttributionKeys.KeysFile.Offerwall_AD_Android, OnConnected);
    }

    void OnConnected(string? error)
    {
        Log.Info($"[ Offerwall ] Connected: {service.IsConnected} {error}");
        if (error is null)
            RequestBalance();
    }

    void RequestBalance() =>
        service.RequestBalance(balance =>
        {
            if (balance is { } amount)
                Preferences.SetInt("currentEarnedCurrencyBalance", amount);
            else
                Log.Info("[ Offerwall ] The balance is out of reach");
        });

    void OnContent(OfferwallContent content)
    {
        Log.Info($"[ Offerwall ] Content: {content}");
        if (content == OfferwallContent.Empty || CCPA.isMinor())
            return;
        onOfferwallLoadedS?.Invoke();
        // The wall opens inside the window, so no return of focus would ask what was earned.
        if (content == OfferwallContent.Available)
            service.ShowContent(Placement, dismissed: RequestBalance);
    }
}
