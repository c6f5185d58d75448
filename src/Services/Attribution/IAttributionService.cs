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

/// <summary>Takes reports of income.</summary>
public interface IAttributionService
{
    void Report(AttributionReport report);
}

/// <summary>Keeps this run's reports in memory, and sends none.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    public List<AttributionReport> Reports { get; } = [];

    public void Report(AttributionReport report) => Reports.Add(report);
}
