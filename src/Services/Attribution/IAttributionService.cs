namespace Sprillholm.Services;

/// <summary>Something that tells where the game's income came from.</summary>
public abstract record AttributionReport;

public sealed record AdRevenueReport(string Mediation, string Currency, double Revenue, AdImpressionData Impression)
    : AttributionReport;

/// <summary>A payment, with whatever proof its store gives.</summary>
public sealed record TransactionReport(
    string ProductId,
    string Currency,
    int Quantity,
    double UnitPrice,
    string? TransactionId,
    string Receipt,
    string? Signature
) : AttributionReport;

/// <summary>A product that was bought anew, as opposed to restored.</summary>
public sealed record PurchaseReport(string ProductId) : AttributionReport;

/// <summary>The first attribution service, which takes reports of income.</summary>
public interface IAttributionService
{
    bool OptedIn { get; set; }

    void Connect(string key, string appStore);
    void FollowImpressions();

    /// <summary>Lets the stored consent decide from now on. It never undoes an opt-out.</summary>
    void FollowConsent();
    void Report(AttributionReport report);
}
