using System.Runtime.ExceptionServices;
using SkiaSharp;
using static Sprillholm.Engine.AtlasThresholds;

namespace Sprillholm.Engine;

/// <summary>Rasterises on another thread, a small batch at a time, what is still wanted a few frames after it was first missed.</summary>
/// <remarks>
/// A village at rest meets a new size now and then, so a batch costs the main thread nothing to start or hand over: the
/// lists are kept from one batch to the next, and the batch is itself the work that the thread pool runs.
/// </remarks>
sealed class BackgroundRasters : IThreadPoolWorkItem
{
    // The sizes that a zoom only passes through are never made. A blurred stand-in, a smaller size stretched, is
    // replaced as soon as the zoom has stopped; a sharper one, a larger size shrunk, looks as it should and waits out
    // the zoom: a screen that closes and zooms out of the village would otherwise make each drawing at every size
    // between, each of which shows for a few frames. A view that zooms stays a dozen frames or more within each size,
    // longer than a size is wanted before it is made, so what is wanted while a view zooms counts from the frame that
    // the zoom stops in; a zoom that goes on for a second is slow enough for the sizes it is at to be worth making.
    int zoomedIn = int.MinValue / 2;

    readonly Dictionary<(Sprite Sprite, int Index), (Int2 Size, int Since, int Last, int Frames)> wanted = [];
    readonly List<(Sprite Sprite, int Index, Int2 Size)> jobs = [];
    readonly List<(Sprite Sprite, int Index, SKImage Image)> made = [];
    readonly List<(Sprite Sprite, int Index, SKImage Image)> handedOver = [];
    ExceptionDispatchInfo? failed;
    bool running;
    volatile bool finished;
    int round;

    /// <param name="sharperStandsIn">Whether what is drawn meanwhile is a larger size, which can stand in for longer.</param>
    public void Want(Sprite sprite, int index, Int2 size, bool sharperStandsIn) =>
        wanted[(sprite, index)] = (
            size,
            wanted.TryGetValue((sprite, index), out var known) ? known.Since : round,
            round,
            sharperStandsIn ? FramesWantedBehindSharper : FramesWanted
        );

    /// <summary>Whether nothing is wanted or being drawn.</summary>
    public bool IsIdle => !running && wanted.Count == 0;

    /// <summary>Once a frame: hands over a finished batch, or starts the next.</summary>
    /// <param name="zooming">Whether a view's scale has changed since the frame before.</param>
    /// <returns>What was made, until the next call.</returns>
    public List<(Sprite Sprite, int Index, SKImage Image)> Exchange(bool zooming)
    {
        round++;
        if (zooming)
            zoomedIn = round;
        handedOver.Clear();
        if (running && finished)
        {
            running = false;
            if (Interlocked.Exchange(ref failed, null) is { } failure)
            {
                foreach (var (_, _, image) in made)
                    image.Dispose();
                made.Clear();
                failure.Throw();
            }
            // What the last frame no longer wanted was a size that a zoom has since left.
            foreach (var arrival in made)
                if (wanted.TryGetValue((arrival.Sprite, arrival.Index), out var still) && still.Last == round - 1)
                    handedOver.Add(arrival);
                else
                    arrival.Image.Dispose();
            made.Clear();
            return handedOver;
        }
        if (!running && wanted.Count > 0)
            Start();
        return handedOver;
    }

    // Asked every frame while anything is wanted, so a batch is started only once one is due.
    void Start()
    {
        var pixels = 0;
        foreach (var (key, (size, since, last, frames)) in wanted)
        {
            var waited = round - since >= FramesOfLongestZoom || round - Math.Max(since, zoomedIn) >= frames;
            var due = last == round - 1 && waited && pixels < PixelsPerBatch;
            if (due)
            {
                jobs.Add((key.Sprite, key.Index, size));
                pixels += size.X * size.Y;
            }
            if (due || last < round - 1)
                wanted.Remove(key);
        }
        if (jobs.Count == 0)
            return;
        (running, finished) = (true, false);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    // On the pool's thread: the lists are the main thread's again once it is finished.
    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            foreach (var (sprite, index, size) in jobs)
                made.Add((sprite, index, sprite.Rasterise(size)));
        }
        catch (Exception exception)
        {
            failed = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            jobs.Clear();
            finished = true;
        }
    }
}
