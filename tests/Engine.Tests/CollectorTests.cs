namespace Sprillholm.Engine.Tests;

public class CollectorTests
{
    // The game's garbage at rest, the sound thread's decoding above all, is collected after a few megabytes, so that a
    // resting game does not grow by the size of the processor's cache before anything is given back.
    [Fact]
    public void TheYoungestGenerationIsCollectedEveryFewMegabytes()
    {
        const int Megabytes = 64;
        var before = GC.CollectionCount(0);
        for (var i = 0; i < Megabytes * 1024; i++)
            GC.KeepAlive(new byte[1024]);
        Assert.True(
            GC.CollectionCount(0) - before >= Megabytes / 8,
            $"{GC.CollectionCount(0) - before} collections in {Megabytes} MB"
        );
    }
}
