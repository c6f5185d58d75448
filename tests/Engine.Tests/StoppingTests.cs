namespace Sprillholm.Engine.Tests;

/// <summary>The real game, in a window, stopped by the system as a player's computer stops it.</summary>
public sealed class StoppingTests : IClassFixture<StoppingTests.Village>, IDisposable
{
    // A stop is answered within a few seconds, also when the game is held up, by a watchdog of the game's own; a busy
    // machine may take longer, and only a game that never ends takes this long.
    static readonly TimeSpan MostStopping = WallClock.HangLimit;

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
    [Signal("HUP")] // its terminal closed, or the player logged out
    [Signal("TERM")] // a log-out, a shutdown or a service manager
    [Signal("INT")] // Ctrl+C in its terminal
    [Signal("QUIT")] // Ctrl+\ in its terminal
    public async Task EveryWayTheSystemAsksTheGameToStopSavesAsAQuitDoes(string signal)
    {
        using var game = new RealWindow(profile);
        game.Signal(signal);
        Assert.Equal(0, game.AwaitExit(MostStopping));
        Assert.True(QuitAsAQuitDoes);
        Assert.Equal("", await game.Errors);
    }

    /// <summary>A signal to send, as a case that is skipped, with the reason, where the game could not hear it.</summary>
    [Xunit.Sdk.DataDiscoverer("Xunit.Sdk.DataDiscoverer", "xunit.core")]
    sealed class SignalAttribute(string name) : Xunit.Sdk.DataAttribute
    {
        public override string? Skip { get; set; } = RealWindow.WhyDeafTo(name);

        public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo test) =>
            [
                [name],
            ];
    }

    sealed class StoppedByTermAttribute : FactAttribute
    {
        public override string? Skip { get; set; } = RealWindow.WhyDeafTo("TERM");
    }

    [StoppedByTerm]
    public async Task AGameHeldUpByItsDisplayStillStopsAndSavesFirst()
    {
        using var game = new RealWindow(profile);
        game.FreezeDisplay(true);
        game.AwaitMainThreadHeld();
        game.Signal("TERM");
        var exitCode = game.AwaitExit(MostStopping);
        game.FreezeDisplay(false);
        Assert.Equal(0, exitCode);
        Assert.True(QuitAsAQuitDoes);
        Assert.StartsWith("Sprillholm stopped, since the system asked it to, while it waited", await game.Errors);
    }

    // The cross-promotion server that refuses the connection makes an error line, which goes to standard error too.
    [StoppedByTerm]
    public void AConsoleOnAFullDiskDoesNotStopTheGame()
    {
        using var game = new RealWindow(
            profile,
            ["--host", "crosspromo=http://127.0.0.1:9"],
            through: "exec \"$0\" \"$@\" >/dev/full 2>&1"
        );
        WallClock.WaitUntil(() => game.Log.Contains(" Error: "), () => "the game has logged no error");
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
