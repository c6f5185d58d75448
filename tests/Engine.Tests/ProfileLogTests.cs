/*
 * Starts the engine repeatedly on one scratch profile and checks which log files are left,
 * including when a folder occupies a name that the engine needs.
 */
namespace Sprillholm.Engine.Tests;

public sealed class ProfileLogTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's profile.
    /// </summary>
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void TheLogOfTheSessionBeforeIsKeptBesideTheNewOne()
    {
        // Three sessions are needed to show that the previous log is replaced: after two, nothing
        // would have had to be dropped.
        foreach (var session in new[] { "first", "second", "third" })
            Sandbox.Run(new() { Profile = scratch.Profile }, () => Log.Info($"The {session} session."));

        Assert.Contains("The third session.", File.ReadAllText(Path.Combine(scratch.Profile, "log.txt")));
        var previous = File.ReadAllText(Path.Combine(scratch.Profile, "log.previous.txt"));
        Assert.Contains("The second session.", previous);
        Assert.DoesNotContain("The first session.", previous);
    }

    [Fact]
    public void AFolderWhereTheOldLogGoesDoesNotStopAStart()
    {
        Directory.CreateDirectory(Path.Combine(scratch.Profile, "log.previous.txt"));
        foreach (var session in new[] { "first", "second" })
            Sandbox.Run(new() { Profile = scratch.Profile }, () => Log.Info($"The {session} session."));
        Assert.Contains("The second session.", File.ReadAllText(Path.Combine(scratch.Profile, "log.txt")));
    }

    // A folder of the player's is no sign that the profile cannot be written: it was refused as "permission denied".
    [Theory]
    [InlineData(".lock")]
    [InlineData("log.txt")]
    public void AFolderWhereTheLockOrTheLogGoesIsMovedAsideAndTheGameStarts(string file)
    {
        // The inner folder keeps the obstacle from being empty and later proves that it was moved
        // with its contents.
        Directory.CreateDirectory(Path.Combine(scratch.Profile, file, "inside"));
        Sandbox.Run(new() { Profile = scratch.Profile }, () => Log.Info("Started."));
        // File.Exists is false for a folder, so this shows that a real file has taken the name.
        Assert.True(File.Exists(Path.Combine(scratch.Profile, file)));
        Assert.True(Directory.Exists(Path.Combine(scratch.Profile, file + ".moved-aside", "inside")));
        var log = File.ReadAllText(Path.Combine(scratch.Profile, "log.txt"));
        Assert.Contains($"A folder stood where {file} goes, so it was moved aside as {file}.moved-aside.", log);
    }
}
