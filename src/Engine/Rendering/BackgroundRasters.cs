using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>Rasterises on another thread, a small batch at a time, what is still wanted a few frames after it was first missed.</summary>
sealed class BackgroundRasters
{
    // The sizes that a zoom only passes through are never made.
    const int FramesWanted = 4;
    const int PixelsPerBatch = 300_000;

    readonly Dictionary<(Sprite Sprite, int Index), (Int2 Size, int Since, int Last)> wanted = [];
    Task<(Sprite, int, SKImage)[]>? batch;
    int round;

    public void Want(Sprite sprite, int index, Int2 size) =>
        wanted[(sprite, index)] = (
            size,
            wanted.TryGetValue((sprite, index), out var known) ? known.Since : round,
            round
        );

    /// <summary>Once a frame: hands over a finished batch, or starts the next.</summary>
    public (Sprite Sprite, int Index, SKImage Image)[] Exchange()
    {
        round++;
        if (batch is { IsCompleted: true } finished)
        {
            batch = null;
            return finished.Result;
        }
        if (batch is null && wanted.Count > 0)
            Start();
        return [];
    }

    // Asked every frame while anything is wanted, so the list of jobs is made only once one is due.
    void Start()
    {
        List<(Sprite Sprite, int Index, Int2 Size)>? jobs = null;
        var pixels = 0;
        foreach (var (key, (size, since, last)) in wanted)
        {
            var due = last == round - 1 && round - since >= FramesWanted && pixels < PixelsPerBatch;
            if (due)
            {
                (jobs ??= []).Add((key.Sprite, key.Index, size));
                pixels += size.X * size.Y;
            }
            if (due || last < round - 1)
                wanted.Remove(key);
        }
        if (jobs is not null)
            batch = RasteriseAway(jobs);
    }

    // On its own, so that the closure that the task needs is made only when there is a task.
    static Task<(Sprite, int, SKImage)[]> RasteriseAway(List<(Sprite Sprite, int Index, Int2 Size)> jobs) =>
        Task.Run(() => jobs.Select(job => (job.Sprite, job.Index, job.Sprite.Rasterise(job.Size))).ToArray());
}
