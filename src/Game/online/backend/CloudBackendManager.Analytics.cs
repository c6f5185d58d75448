/*
 * Sends the game's analytics for adults only and reports how far an unfinished tutorial has come.
 * SendEvents adds time, level and user to each event, then logs it or, before analytics has
 * started, keeps it in FIFOEvents. The single-purpose methods go straight to the service through
 * AdultAnalytics, without those values or the queue. Losing focus and quitting share
 * ReportUnfinishedTutorial.
 */
namespace Sprillholm;

public partial class CloudBackendManager
{
    const string QuitTimeKey = "ApplicationQuitPause";

    /// <summary>The events that were sent before analytics started.</summary>
    public static readonly List<(string Name, AnalyticsParameter[] Parameters)> FIFOEvents = [];
    static bool analyticsInitialized;

    public string finishedTuto = TutorialSteps.TutorialFinished.Token;

    public static bool AnalyticsInitialized => analyticsInitialized;

    /// <summary>The signed-in user's id, or empty.</summary>
    public static string UserID => backendUser?.Id ?? "";

    public string FinishedTuto => finishedTuto;

    /// <summary>
    /// Must stay in a form that ValueText.TryParse can read, because AppStartEvent parses the
    /// stored text back.
    /// </summary>
    static string NowText => ValueText.Format(Device.Now)!;

    public static void SendEvents(string eventName, AnalyticsParameter[]? parameters = null)
    {
        if (!CloudUtils.IsUserAdult())
            return;
        // The shared values are taken now, so a queued event keeps the time, level and user of the
        // moment it happened.
        AnalyticsParameter[] all =
        [
            new("timeStamp", NowText),
            new("Level", $"{GameVariables.Level.Value}"),
            new("userID", UserID),
            .. parameters ?? [],
        ];
        if (analyticsInitialized)
        {
            Backend.Analytics.LogEvent(eventName, all);
            Log.Info($"Analytic: {eventName} Data: [{string.Join(',', all.Select(AsJson))}]");
        }
        else
        {
            FIFOEvents.Add((eventName, all));
            Log.Info("analyticsInitialized = false");
        }
    }

    public void SendEvent(string eventName, string parameterName, double value) =>
        AdultAnalytics?.LogEvent(eventName, new AnalyticsParameter(parameterName, value));

    public void EventLogin() => AdultAnalytics?.LogEvent(IAnalyticsService.LoginEvent);

    public void GroupJoin(string groupName) =>
        AdultAnalytics?.LogEvent(
            IAnalyticsService.JoinGroupEvent,
            new AnalyticsParameter(IAnalyticsService.GroupIdParameter, groupName)
        );

    public void SetUserProperty(string property, string value) => AdultAnalytics?.SetUserProperty(property, value);

    public void FTUE() => ReportTutorial(complete: true);

    public void AppStartEvent()
    {
        var now = Device.Now;
        // With no stored time, or one that cannot be parsed, now stands in and
        // time_since_last_session is 0. A time stored at 10:00 and a start at 10:05 give 300.
        var lastSession = ValueText.TryParse(Preferences.GetString(QuitTimeKey), out DateTime stored) ? stored : now;
        SendEvents(
            "appStart",
            [
                new("loadingTime", (now - startingAppTime).TotalSeconds),
                new("time_since_last_session", (now - lastSession).TotalSeconds),
            ]
        );
        Log.Info("appStart");
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            SendEvents("OnFocusApp");
        else
            ReportUnfinishedTutorial();
    }

    protected override void OnQuit() => ReportUnfinishedTutorial();

    /// <summary>
    /// Null for a minor, so that the callers' ?. drops the call. The age is asked on each use.
    /// </summary>
    static IAnalyticsService? AdultAnalytics => CloudUtils.IsUserAdult() ? Backend.Analytics : null;

    /// <summary>
    /// The value is quoted whatever its type, so a Level of 3 is logged as {"Level":"3"}.
    /// </summary>
    static string AsJson(AnalyticsParameter parameter) =>
        $"{{{RecordJson.Quote(parameter.Name)}:{RecordJson.Quote($"{parameter.Value}")}}}";

    static void ReportTutorial(bool complete)
    {
        // Without a finished block nothing is sent, and the stored time stays as it was.
        if (TutorialManager.LastFinishedBlock is not { } block)
            return;
        Preferences.SetString(QuitTimeKey, NowText);
        SendEvents("FTUE", [new("complete", complete ? "true" : "false"), new("stepTutorial", (long)block.Order)]);
        Preferences.SetString("tutorialTracking", "true");
    }

    void ReportUnfinishedTutorial()
    {
        if (!SaveManager.GetPersistentVariable(finishedTuto, false))
            ReportTutorial(complete: false);
    }
}
