namespace Sprillholm.Engine;

/// <summary>Delayed and repeating calls, keyed by owner and callback. They outlast deactivation and end with their owner.</summary>
public static class Timers
{
    static readonly Roster<Entry> entries = new();

    /// <summary>Calls once after scaled seconds, in a later frame.</summary>
    public static void After(ScenePart owner, float seconds, Action callback) =>
        Add(owner, callback, seconds, real: false, repeats: false);

    /// <summary>Calls once after real seconds, in place of any pending call with the same key. It needs no owner.</summary>
    public static void Restart(ScenePart? owner, float realSeconds, Action callback)
    {
        Stop(owner, callback);
        Add(owner, callback, realSeconds, real: true, repeats: false);
    }

    /// <summary>Calls at every interval of real seconds, in place of any timer with the same key.</summary>
    public static void Every(ScenePart? owner, float realSeconds, Action callback)
    {
        Stop(owner, callback);
        Add(owner, callback, realSeconds, real: true, repeats: true);
    }

    /// <summary>Stops one of an owner's callbacks, or all of them.</summary>
    public static void Stop(ScenePart? owner, Action? callback = null)
    {
        foreach (var entry in entries)
            if (entry.Owner == owner && (callback is null || entry.Callback == callback))
                entries.Set(entry, false);
    }

    internal static void Tick()
    {
        foreach (var entry in entries)
        {
            if (entry.Owner is { IsDestroyed: true })
                entries.Set(entry, false);
            else if (entry.FirstFrame <= Frame.Number && entry.Now - entry.Began >= entry.Seconds)
            {
                entry.Began = entry.Now;
                entries.Set(entry, entry.Repeats);
                Log.Guard(entry.Callback, entry.Owner);
            }
        }
    }

    static void Add(ScenePart? owner, Action callback, float seconds, bool real, bool repeats)
    {
        var entry = new Entry(owner, callback, seconds, real, repeats, Frame.Number + 1);
        entry.Began = entry.Now;
        entries.Set(entry, true);
    }

    sealed record Entry(ScenePart? Owner, Action Callback, float Seconds, bool Real, bool Repeats, int FirstFrame)
    {
        public double Began { get; set; }
        public double Now => Real ? Frame.RealTime : Frame.Time;
    }
}
