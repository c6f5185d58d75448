namespace Sprillholm.Engine.Tests;

/// <summary>The real game, in a window, stopped by the system as a player's computer stops it.</summary>
public sealed class StoppingTests : IClassFixture<StoppingTests.Village>, IDisposable
{
    // A stop is answered within a few seconds, also when the game is held up.
    static readonly TimeSpan MostStopping = TimeSpan.FromSeconds(10);

    readonly ScratchFolder scratch = new();
    readonly string profile;

    public StoppingTests(Village village)
    {
        profile = scratch.Profile;
        CopyFolder(village.Profile, profile);
    }

    /// <summary>A settled village, written once for the tests that copy it.</summary>
    public sealed class Village : IDisposable
    {
        readonly ScratchFolder scratch = new();

        public Village() =>
            Sandbox.Run(new() { Profile = Profile, Now = DateTimeOffset.Now }, () => SettledProfile.Write());

        public string Profile => scratch.Profile;

        public void Dispose() => scratch.Dispose();
    }

    // The reminders are written as the game quits, and by nothing else here.
    bool QuitAsAQuitDoes => File.Exists(Path.Combine(profile, "notifications.txt"));

    [Theory]
    [InlineData("HUP")] // its terminal closed, or the player logged out
    [InlineData("TERM")] // a log-out, a shutdown or a service manager
    [InlineData("INT")] // Ctrl+C in its terminal
    [InlineData("QUIT")] // Ctrl+\ in its terminal
    public async Task EveryWayTheSystemAsksTheGameToStopSavesAsAQuitDoes(string signal)
    {
        using var game = new RealWindow(profile);
        game.Signal(signal);
        Assert.Equal(0, game.AwaitExit(MostStopping));
        Assert.True(QuitAsAQuitDoes);
        Assert.Equal("", await game.Errors);
    }

    [Fact]
    public async Task AGameHeldUpByItsDisplayStillStopsAndSavesFirst()
    {
        using var game = new RealWindow(profile);
        game.FreezeDisplay(true);
        // Long enough for the game to be waiting on the display that no longer answers.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Signal("TERM");
        var exitCode = game.AwaitExit(MostStopping);
        game.FreezeDisplay(false);
        Assert.Equal(0, exitCode);
        Assert.True(QuitAsAQuitDoes);
        Assert.StartsWith("Sprillholm stopped, since the system asked it to, while it waited", await game.Errors);
    }

    // The cross-promotion server that refuses the connection makes an error line, which goes to standard error too.
    [Fact]
    public void AConsoleOnAFullDiskDoesNotStopTheGame()
    {
        using var game = new RealWindow(
            profile,
            ["--host", "crosspromo=http://127.0.0.1:9"],
            through: "exec \"$0\" \"$@\" >/dev/full 2>&1"
        );
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!game.Log.Contains(" Error: ") && clock.Elapsed < MostStopping)
            Thread.Sleep(50);
        Assert.Contains(" Error: ", game.Log);
        Assert.Null(game.AwaitExit(TimeSpan.FromSeconds(2)));
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit(MostStopping));
        Assert.True(QuitAsAQuitDoes);
    }

    public void Dispose() => scratch.Dispose();

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.EnumerateDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
