using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Sprillholm.Services;

/// <summary>A hosted service played on this computer: it answers on the next frame, and can be made to fail or cancel.</summary>
public abstract class LocalProvider
{
    readonly Dictionary<string, ServiceResult> forced = [];
    readonly HashSet<ITimer> waiting = [];

    /// <summary>The names of the operations asked for in this run.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Ends the next call of an operation with this result instead of carrying it out.</summary>
    public void Force(string operation, ServiceResult result) => forced[operation] = result;

    protected void Later(
        Action<ServiceResult> done,
        Func<ServiceResult> work,
        bool needsNetwork = true,
        [CallerMemberName] string operation = ""
    )
    {
        Requests.Add(operation);
        MainThread.Post(() =>
            done(
                forced.Remove(operation, out var result) ? result
                : needsNetwork && !Network.IsReachable ? ServiceResult.Offline
                : Attempt(work)
            )
        );
    }

    /// <summary>Runs on the main thread once the time has passed.</summary>
    protected void After(TimeSpan delay, Action action)
    {
        if (delay <= TimeSpan.Zero)
        {
            action();
            return;
        }
        // Held until it fires, since a timer that nothing holds may be collected first.
        ITimer? timer = null;
        timer = Device.Clock.CreateTimer(
            _ =>
                MainThread.Post(() =>
                {
                    waiting.Remove(timer!);
                    timer!.Dispose();
                    action();
                }),
            null,
            delay,
            Timeout.InfiniteTimeSpan
        );
        waiting.Add(timer);
    }

    /// <summary>A store that cannot be used is a failed request, as a server that is down would be.</summary>
    protected static ServiceResult Attempt(Func<ServiceResult> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {ServiceStore.FilePath}: {exception.Message}");
            return ServiceError.Failure;
        }
        // A value that cannot be what was stored: refused, never used as if it were whole.
        catch (Exception exception)
            when (exception is DamagedRecordException or FormatException or InvalidCastException or OverflowException)
        {
            ServiceStore.Refused(exception.Message);
            return ServiceError.Failure;
        }
    }

    protected static ServiceResult Done(Action work)
    {
        work();
        return ServiceResult.Success;
    }
}
