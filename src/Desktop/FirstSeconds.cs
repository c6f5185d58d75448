using System.Diagnostics;

namespace Sprillholm.Desktop;

/// <summary>
/// Notes in the log the slowest frame of the first seconds after the first picture, once they are over: work that a
/// start leaves until after its first picture shows there as a frame that freezes. A frame runs from the end of the
/// pause before it to its picture, so the first one takes in whatever came between the first picture and the loop.
/// </summary>
sealed class FirstSeconds
{
    static readonly TimeSpan Length = TimeSpan.FromSeconds(5);
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan began,
        slowest;
    bool noted;

    public void BeginFrame() => began = clock.Elapsed;

    public void EndFrame()
    {
        if (noted)
            return;
        var now = clock.Elapsed;
        slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, (now - began).Ticks));
        if (now < Length)
            return;
        noted = true;
        Log.Info(FormattableString.Invariant($"{GameLoop.FirstSecondsNote} {slowest.TotalMilliseconds:0.#} ms."));
    }
}
