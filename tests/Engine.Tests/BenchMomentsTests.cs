namespace Sprillholm.Engine.Tests;

/// <summary>
/// The bench sets the slowest frame after each kind of act against the run's median: a stretch's own frames count, the
/// frames either side of a settled return count for that return alone, and a moment never met has no figure.
/// </summary>
public class BenchMomentsTests
{
    [Fact]
    public void EachMomentTakesTheSlowestOfItsStretchesAndLeavesSettledReturnsToTheirOwn()
    {
        var moments = new Moments();
        double[] frames = [20, 90, 20, 20, 20, 20, 20, 20, 20, 20, 20, 20, 30, 20, 20, 20, 20, 20, 80, 20, 20, 40];
        for (var frame = 0; frame < frames.Length; frame++)
            moments.Add(frames[frame], settled: frame == 14);
        moments.Mark(Moments.WardrobeOpen, 0, 2);
        moments.Mark(Moments.WardrobeOpen, 11, 14);
        // From the frame after the earlier stretch's slow one, through a settled return, to the end and beyond.
        moments.Mark(Moments.RunnerBack, 2, 40);

        Assert.Equal(90, moments.Slowest(Moments.WardrobeOpen));
        Assert.Equal(40, moments.Slowest(Moments.RunnerBack));
        Assert.Equal(80, moments.Slowest(Moments.Settle));
        Assert.True(double.IsNaN(moments.Slowest(Moments.RunnerStart)));
    }
}
