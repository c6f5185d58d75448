namespace Sprillholm.Workbench;

/// <summary>
/// Every measured frame of a bench run in order, and the stretches of them that follow a player's act, so that the
/// slowest frame of each stretch can be set against the run's median frame.
/// </summary>
/// <remarks>
/// The frames around a settled return count for it alone: it comes a few seconds after any scene change, and would
/// otherwise be the slowest frame of whatever stretch it happens to fall in.
/// </remarks>
public sealed class Moments
{
    public const string WardrobeOpen = "wardrobe_open";
    public const string RunnerStart = "runner_start";
    public const string RunnerBack = "runner_back";
    public const string Settle = "settle";

    // Either side of a settled return's frame.
    const int SettleReach = 5;

    readonly List<double> frames = new(capacity: 100_000);
    readonly List<int> settles = [];
    readonly Dictionary<string, List<(int From, int To)>> stretches = [];

    /// <summary>The index that the next measured frame will have.</summary>
    public int Next => frames.Count;

    public int SettleCount => settles.Count;

    public void Add(double milliseconds, bool settled)
    {
        if (settled)
            settles.Add(frames.Count);
        frames.Add(milliseconds);
    }

    /// <param name="to">The first frame after the stretch.</param>
    public void Mark(string moment, int from, int to)
    {
        if (!stretches.TryGetValue(moment, out var marked))
            stretches[moment] = marked = [];
        marked.Add((from, to));
    }

    /// <summary>The slowest frame of every stretch of a moment, NaN when none was marked.</summary>
    public double Slowest(string moment)
    {
        var marked =
            moment == Settle
                ? settles.Select(frame => (From: frame - SettleReach, To: frame + SettleReach + 1))
                : stretches.GetValueOrDefault(moment) ?? [];
        var slowest = double.NaN;
        foreach (var (from, to) in marked)
            for (var frame = Math.Max(0, from); frame < Math.Min(to, frames.Count); frame++)
                if ((moment == Settle || !NearSettle(frame)) && (double.IsNaN(slowest) || frames[frame] > slowest))
                    slowest = frames[frame];
        return slowest;
    }

    bool NearSettle(int frame) => settles.Exists(settle => Math.Abs(settle - frame) <= SettleReach);
}
