using System.Diagnostics;

namespace Sprillholm.Engine;

/// <summary>
/// The roots that a scene's builder hands over, taken a few milliseconds a frame: a builder whose steps are slow hands
/// a root over again between them (a root handed over twice is taken once), and the next frame goes on from there. The
/// objects stay inert until the scene comes to life, so nothing of it runs or shows while it is built.
/// </summary>
sealed class SceneBuild(Func<IEnumerable<ScenePart>> build)
{
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(6);
    readonly List<SceneObject> roots = [];
    IEnumerator<ScenePart>? parts;
    bool done;

    /// <returns>Whether the builder has handed over everything.</returns>
    public bool Step()
    {
        parts ??= build().GetEnumerator();
        for (var began = Stopwatch.GetTimestamp(); !done && Stopwatch.GetElapsedTime(began) < Budget; )
            if (!parts.MoveNext())
            {
                done = true;
                parts.Dispose();
            }
            else if (!roots.Contains(parts.Current.Object))
                roots.Add(parts.Current.Object);
        return done;
    }

    /// <summary>Builds whatever is left, at once.</summary>
    public SceneObject[] Finish()
    {
        while (!Step()) { }
        return [.. roots];
    }
}
