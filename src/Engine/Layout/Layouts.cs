namespace Sprillholm.Engine;

interface ILayoutStep
{
    SceneObject Object { get; }

    void Measure();

    void Arrange() { }
}

/// <summary>Runs every layout at the end of each frame: sizes from the inside out, then places from the outside in.</summary>
public static class Layouts
{
    const int MostPasses = 4;
    static readonly Roster<ILayoutStep> steps = new();
    static readonly List<(int Depth, ILayoutStep Step)> ordered = [];

    /// <summary>Lays everything out at once, for code that needs a place before the frame ends.</summary>
    public static void RunNow()
    {
        Canvas.FitAll();
        ordered.Clear();
        foreach (var step in steps)
            if (step is not Label { FitsWidth: false, FitsHeight: false })
                ordered.Add((DepthOf(step.Object), step));
        ordered.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        // A wrapped text's height depends on the width it was just given, so go round until nothing moves.
        for (int pass = 0, before = SceneObject.Changes - 1; pass < MostPasses && before != SceneObject.Changes; pass++)
        {
            before = SceneObject.Changes;
            for (var i = ordered.Count - 1; i >= 0; i--)
                Log.Guard(static step => step.Measure(), ordered[i].Step);
            foreach (var (_, step) in ordered)
                Log.Guard(static step => step.Arrange(), step);
        }
    }

    internal static void Track(ILayoutStep step, bool live) => steps.Set(step, live);

    static int DepthOf(SceneObject node) => node.Parent is null ? 0 : DepthOf(node.Parent) + 1;
}
