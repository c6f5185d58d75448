/*
 * Keeps connections and reports in lists, and asks MaySend at each call, so whatever is refused is
 * dropped and not added later.
 */
namespace Sprillholm.Services;

/// <summary>Keeps this run's reports in memory, and sends none.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    public List<AttributionReport> Reports { get; } = [];

    public List<(string Key, string AppStore)> Connections { get; } = [];
    public bool OptedIn { get; set; } = true;
    public bool FollowsImpressions { get; private set; }
    public bool FollowsConsent { get; private set; }

    /// <summary>
    /// OptedIn must hold in every case. Once FollowConsent has been called the stored answer counts
    /// too: empty or "2~2878" passes, while "2~" blocks.
    /// </summary>
    bool MaySend =>
        OptedIn
        && (
            !FollowsConsent || Preferences.GetString(LocalConsentService.AnswerKey) is "" or LocalConsentService.Allowed
        );

    public void Connect(string key, string appStore)
    {
        if (MaySend)
            Connections.Add((key, appStore));
    }

    public void FollowImpressions() => FollowsImpressions = true;

    public void FollowConsent() => FollowsConsent = true;

    public void Report(AttributionReport report)
    {
        if (MaySend)
            Reports.Add(report);
    }
}
