namespace Sprillholm;

/// <summary>A timed station's one job, as it is saved: when it ends, what it yields, and whether that has been handed over.</summary>
public sealed class StationJob<TResult>(string station)
    where TResult : class, new()
{
    readonly PersistentVariable<DateTime> end = new(StationJobs.Collection, $"{station}_NextAvailable");
    readonly PersistentVariable<string> result = new(StationJobs.Collection, $"{station}_ResultJson", "")
    {
        Readable = text => text == "0" || ValueText.TryParse(text, out TResult? _),
    };
    readonly PersistentVariable<bool> claimed = new(StationJobs.Collection, $"{station}_ResultClaimed");

    // Kept so that an end set while the clock ran ahead can be brought back; none for a job of an older save.
    readonly PersistentVariable<double> lengthInSeconds = new(StationJobs.Collection, $"{station}_LengthInSeconds");

    public DateTime TimerDate
    {
        get
        {
            if (lengthInSeconds.Value > 0)
                TimerUtils.BringWithin(end, TimeSpan.FromSeconds(lengthInSeconds.Value));
            return end.Value;
        }
        set => end.Value = value;
    }

    public string ResultJson
    {
        get => result.Value;
        set => result.Value = value;
    }

    public bool IsClaimed => claimed.Value;

    /// <summary>A new job may start only now: it would overwrite one that has been paid for.</summary>
    public bool IsFree => HasEnded && IsClaimed;

    /// <summary>An empty record when nothing readable is saved.</summary>
    public TResult Result => (ResultJson == "0" ? null : SavedRecord.Read<TResult>(result)) ?? new();

    internal IEnumerable<IPersistentVariable> Variables => [end, result, claimed, lengthInSeconds];
    bool HasEnded => TimerUtils.TimeHasPassed(TimerDate);

    public void Start(TResult yield, TimeSpan duration)
    {
        TimerDate = NTimeManager.CurrentTime + duration;
        lengthInSeconds.Value = duration.TotalSeconds;
        ResultJson = RecordJson.Write(yield);
        claimed.Value = false;
    }

    /// <summary>Drops the job, whatever was paid for it.</summary>
    public void Clear() => (TimerDate, ResultJson, claimed.Value) = (NTimeManager.CurrentTime, "", true);

    /// <summary>Gives the result of a finished job, once.</summary>
    public TResult? Collect()
    {
        if (!HasEnded || IsClaimed)
            return null;
        claimed.Value = true;
        StationJobs.TellCollected();
        return Result;
    }
}
