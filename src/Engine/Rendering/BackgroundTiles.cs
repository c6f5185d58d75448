using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>Makes a close-up's tiles on another thread, those of one drawing at one size a batch.</summary>
/// <remarks>
/// A tile is read from the kept rasters when it was made in an earlier run, and otherwise cut from the drawing
/// rasterised whole, which is made once for all the tiles of the batch: a tile rasterised on its own would not match
/// its neighbours to the last level at their edges. The lists belong to the main thread except while a batch runs, and
/// what is wanted first is made first, so that the tiles of a zoom's end, wanted as it begins, come before those of
/// the sizes it passes.
/// </remarks>
sealed class BackgroundTiles : IThreadPoolWorkItem
{
    readonly Dictionary<(Sprite Sprite, int Step, int Index), (Int2 Whole, SKRectI Held, int Since, int Last)> wanted =
    [];
    readonly List<(Sprite Sprite, int Step, Int2 Whole, int Index, SKRectI Held)> jobs = [];
    readonly List<(Sprite Sprite, int Step, int Index, SKImage Image)> made = [];
    readonly List<(Sprite Sprite, int Step, int Index, SKImage Image)> handedOver = [];
    ExceptionDispatchInfo? failed;
    bool running;
    volatile bool finished;
    int round;

    /// <summary>Asked in every frame that would draw the tile; one no frame asked for since the last is not made.</summary>
    public void Want(Sprite sprite, int step, Int2 whole, int index, SKRectI held) =>
        wanted[(sprite, step, index)] = (
            whole,
            held,
            wanted.TryGetValue((sprite, step, index), out var known) ? known.Since : round,
            round
        );

    /// <summary>Whether nothing is wanted or being made.</summary>
    public bool IsIdle => !running && wanted.Count == 0;

    /// <summary>Once a frame, on the main thread: hands over a finished batch, and starts the next if asked to.</summary>
    /// <returns>What was made, until the next call.</returns>
    public List<(Sprite Sprite, int Step, int Index, SKImage Image)> Exchange(bool startAnother)
    {
        round++;
        handedOver.Clear();
        if (running && finished)
        {
            running = false;
            if (Interlocked.Exchange(ref failed, null) is { } failure)
            {
                foreach (var (_, _, _, image) in made)
                    image.Dispose();
                made.Clear();
                failure.Throw();
            }
            // Wanted again while they were being made, since they were still missing.
            foreach (var (sprite, step, index, _) in made)
                wanted.Remove((sprite, step, index));
            handedOver.AddRange(made);
            made.Clear();
        }
        if (startAnother && !running && wanted.Count > 0)
            Start();
        return handedOver;
    }

    void Start()
    {
        (Sprite Sprite, int Step)? batch = null;
        var earliest = int.MaxValue;
        foreach (var (key, (_, _, since, last)) in wanted)
            if (last < round - 1)
                wanted.Remove(key);
            else if (since < earliest)
                (batch, earliest) = ((key.Sprite, key.Step), since);
        foreach (var (key, (whole, held, _, _)) in wanted)
        {
            if (batch == (key.Sprite, key.Step))
            {
                jobs.Add((key.Sprite, key.Step, whole, key.Index, held));
                wanted.Remove(key);
            }
        }
        if (jobs.Count == 0)
            return;
        (running, finished) = (true, false);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    // On the pool's thread: the lists are the main thread's again once it is finished.
    void IThreadPoolWorkItem.Execute()
    {
        SKImage? whole = null;
        try
        {
            foreach (var (sprite, _, size, index, held) in jobs)
                made.Add(
                    (
                        sprite,
                        jobs[0].Step,
                        index,
                        sprite.ReadPiece(size, held) ?? sprite.CutPiece(size, held, whole ??= sprite.Rasterise(size))
                    )
                );
        }
        catch (Exception exception)
        {
            failed = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            whole?.Dispose();
            jobs.Clear();
            finished = true;
        }
    }
}
