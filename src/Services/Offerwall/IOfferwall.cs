namespace Sprillholm.Services;

public enum OfferwallContent
{
    Available,
    Empty,
    Failed,
}

/// <summary>Pays the player in gems for completing offers. Each callback comes later, on the main thread.</summary>
public interface IOfferwall
{
    /// <summary>Tells, after a request for the balance, how much was earned since it last told.</summary>
    event Action<int>? CurrencyEarned;

    bool IsConnected { get; }

    /// <param name="done">Gets an error message, or none.</param>
    void Connect(string key, Action<string?> done);

    /// <param name="done">Gets nothing if the request failed.</param>
    void RequestBalance(Action<int?> done);
    void RequestContent(string placement, Action<OfferwallContent> done);
    void ShowContent(string placement, Action dismissed);
}
