/*
 * Logs a request's trouble at a level that fits its kind; being offline is information, not an
 * error. SucceededOrLogged also returns whether the request succeeded, so callers can branch on
 * it, while WarnOfTrouble is for a result already known to have failed.
 */
namespace Sprillholm;

/// <summary>The log lines of a backend request that did not succeed.</summary>
public static class ServiceResultLogging
{
    public static bool SucceededOrLogged(this ServiceResult task, string operation, bool cancelIsError = true)
    {
        // Asked first, so that an offline request is not logged as failed or cancelled as well.
        if (task.IsOffline)
            Log.Info($"{operation} was not sent, as the game plays offline.");
        else if (task.Outcome == Outcome.Failed)
            Log.Error($"{operation} encountered an error: {task}");
        else if (task.Outcome == Outcome.Cancelled && cancelIsError)
            Log.Error($"{operation} was canceled.");
        else if (task.Outcome == Outcome.Cancelled)
            Log.Warning($"{operation} was canceled.");
        return task.Succeeded;
    }

    public static void WarnOfTrouble(this ServiceResult task, string operation)
    {
        if (task.IsOffline)
            Log.Info($"{operation} was not sent, as the game plays offline.");
        else
            Log.Warning(
                task.Outcome == Outcome.Cancelled
                    ? $"{operation} was canceled."
                    : $"{operation} encountered an error: {task}"
            );
    }
}
