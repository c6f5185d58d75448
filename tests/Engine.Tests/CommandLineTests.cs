/*
 * Runs the built game as a process of its own and checks its exit code and the text it prints,
 * above all the single line with which it refuses to start. Most tests go through Start, which
 * takes the display away, so that a game that got past its refusals would still end at the window.
 * The message box test needs a display and starts both that and the game itself. Refusals over a
 * profile are provoked in a scratch folder: by a held lock, a file in the way, missing permissions
 * or a read-only mount.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Sprillholm.Desktop;

namespace Sprillholm.Engine.Tests;

public class CommandLineTests
{
    /// <summary>
    /// With exit code 0 the text need only occur in the output; with 1 it must be the whole of
    /// standard error. Options are split at spaces, so no value here can contain one. The last size
    /// is valid, and its row shows that such a start gets as far as the missing display.
    /// </summary>
    [Theory]
    [InlineData("--version", 0, "")]
    [InlineData("--help", 0, "--size <WxH>")]
    [InlineData("--bogus", 1, "Sprillholm cannot start. There is no option --bogus. Try --help.")]
    [InlineData(
        "village",
        1,
        "Sprillholm cannot start. \"village\" is not an option: options start with --, as in --size 1280x720. Try --help."
    )]
    [InlineData(
        "--offline --size",
        1,
        "Sprillholm cannot start. --size needs a value after it, as in --size WxH. Try --help."
    )]
    [InlineData(
        "--scene Nowhere",
        1,
        "Sprillholm cannot start. \"Nowhere\" is not something --scene takes. Try --help."
    )]
    [InlineData("--size 12", 1, "Sprillholm cannot start. \"12\" is not a size like 1280x720.")]
    [InlineData(
        "--size 9000x600",
        1,
        "Sprillholm cannot start. 9000x600 is not a size the window takes: from 320 to 8192 pixels across and 240 to 8192 high."
    )]
    [InlineData("--size 640x360", 1, "Sprillholm cannot start. There is no display to open a window on.")]
    public async Task TheGameAnswersItsOptionsAndRefusesInOneLine(string options, int exitCode, string expected)
    {
        using var scratch = new ScratchFolder();
        // A profile of its own, so that a game that did start would not touch the player's.
        var (errors, output, code) = await Start(
            exitCode == 0 ? options.Split(' ') : ["--profile", scratch.Profile, .. options.Split(' ')]
        );
        if (exitCode == 0)
            Assert.Contains(expected == "" ? App.Version : expected, output);
        else
            Assert.Equal(expected, errors.TrimEnd());
        Assert.Equal(exitCode, code);
    }

    // Standard output and error on a full disk: the text is lost, and the answer stands.
    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--version", 0)]
    [InlineData("--bogus", 1)]
    public async Task AConsoleThatCannotBeWrittenChangesNoAnswer(string option, int exitCode)
    {
        // The shell receives the game's path as $0 and the options as $@. Because exec replaces
        // the shell, the exit code is the game's own.
        var (_, _, code) = await Start([option], ["sh", "-c", "exec \"$0\" \"$@\" >/dev/full 2>&1"]);
        Assert.Equal(exitCode, code);
    }

    [Fact]
    public async Task TheHelpFitsEightyColumnsWithTheDevelopersOptionsApart()
    {
        var (_, output, code) = await Start(["--help"]);
        Assert.Equal(0, code);
        Assert.All(output.Split('\n'), line => Assert.InRange(line.TrimEnd('\r').Length, 0, PlayersHelp.Width));
        // The second text is the whole output, not only the developers' part. What places --scene
        // after the heading is its absence from the first text. Should the heading be missing, the
        // index of -1 makes the slice throw.
        var (players, developers) = (output[..output.IndexOf(PlayersHelp.DevelopersHeading)], output);
        Assert.Contains("--size <WxH>", players);
        Assert.DoesNotContain("--scene", players);
        Assert.Contains("--scene <NAME>", developers);
        Assert.Contains(Sprillholm.TestScenes.Names[^1], developers);
    }

    [Fact]
    public async Task AProfileInUseIsRefusedBeforeTheWindowOpens()
    {
        using var scratch = new ScratchFolder();
        // An open handle that shares nothing plays the part of the running game. It is declared
        // after the scratch folder and so is closed before that is disposed of.
        using var otherGame = new FileStream(
            Path.Combine(Directory.CreateDirectory(scratch.Profile).FullName, ".lock"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.None
        );
        // Start leaves no display, so a game that tried its window first would complain of that
        // instead of the profile.
        var (errors, _, code) = await Start(["--profile", scratch.Profile]);
        Assert.Equal(
            $"Sprillholm cannot start. The game is already running with the profile {scratch.Profile}.",
            errors.TrimEnd()
        );
        Assert.Equal(1, code);
    }

    // Started from a terminal, the line there is the answer, and a box to click away would hold up a script; started
    // from a launcher, with no terminal, the box is all that the player sees.
    [Theory, UnsupportedOSPlatform("windows")]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ARefusalOpensAMessageBoxOnlyWhereStandardErrorIsNoTerminal(bool terminal)
    {
        using var scratch = new ScratchFolder();
        using var otherGame = new FileStream(
            Path.Combine(Directory.CreateDirectory(scratch.Profile).FullName, ".lock"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.None
        );
        var (display, name) = RealWindow.StartDisplay();
        // Either way a shell reads this text, hence the quotes around both paths.
        var game = $"'{Path.Combine(AppContext.BaseDirectory, "Sprillholm.Desktop")}' --profile '{scratch.Profile}'";
        // The terminal is one that the system makes for the game alone.
        var start = new ProcessStartInfo(terminal ? "script" : "sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // With -e, script passes on the game's exit code, which is checked below; its record of
        // the session goes to /dev/null. Without a terminal, exec puts the game in the shell's
        // place, so that the process watched and killed below is the game itself, with a pipe as
        // its standard error.
        foreach (var argument in terminal ? ["-qefc", game, "/dev/null"] : (string[])["-c", $"exec {game}"])
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = name;
        using var process = Process.Start(start)!;
        try
        {
            // Both pipes are read from the start, since a full one would block the game.
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (terminal)
            {
                // There is a display here, so a game that opened a box would wait for a click
                // until this limit cancels the wait and fails the test.
                await process.WaitForExitAsync(new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token);
                Assert.Equal(1, process.ExitCode);
                Assert.Contains("Sprillholm cannot start. The game is already running", await output);
            }
            else
            {
                var clock = Stopwatch.StartNew();
                // The box stays until someone clicks it, so the game must still be running when
                // its title turns up. An early exit fails at once instead of using up the minute.
                while (!WindowsOn(name).Contains("\"Sprillholm cannot start.\""))
                {
                    Assert.False(process.HasExited, "The game ended without its message box.");
                    Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "No message box came within a minute.");
                    await Task.Delay(50);
                }
            }
        }
        finally
        {
            // Nobody clicks the box away, so the game has to be killed, and before its display is.
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            display.Kill();
            display.WaitForExit();
        }
    }

    /// <summary>
    /// Lists the whole window tree of a display, with titles in double quotes, which is why the
    /// caller looks for the title with its quotes. A listing without it only makes the caller ask
    /// again.
    /// </summary>
    static string WindowsOn(string display)
    {
        var start = new ProcessStartInfo("xwininfo", ["-root", "-tree"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        using var listing = Process.Start(start)!;
        var windows = listing.StandardOutput.ReadToEnd();
        listing.WaitForExit();
        return windows;
    }

    // The system's own text names the file that it tried and reads like a programmer's note.
    [Theory]
    [InlineData("a-file", "it is a file, not a folder")]
    [InlineData("a-file/profile", "{0}/a-file is a file, not a folder")]
    public async Task AProfileThatCannotBeMadeIsRefusedInTheGamesWords(string profile, string reason)
    {
        using var scratch = new ScratchFolder();
        // The file stands where the profile should be in the first row, and where its parent
        // folder should be in the second. Only the second reason has a placeholder, which the
        // scratch folder's path fills.
        File.WriteAllText(Path.Combine(scratch.Path, "a-file"), "");
        var folder = Path.Combine(scratch.Path, profile);
        var (errors, _, code) = await Start(["--profile", folder]);
        Assert.Equal(
            $"Sprillholm cannot start. Cannot write to the profile folder {folder}: {string.Format(reason, scratch.Path)}.",
            errors.TrimEnd()
        );
        Assert.Equal(1, code);
    }

    // The files of a profile that was played stay writable in a folder that no longer takes new ones.
    [Fact, UnsupportedOSPlatform("windows")]
    public async Task AFolderThatCannotBeWrittenIsRefusedAsSuch()
    {
        using var scratch = new ScratchFolder();
        var profile = Directory.CreateDirectory(scratch.Profile);
        // Both files exist and anyone may write them, so opening them proves nothing: only making
        // a new file in the folder can fail.
        foreach (var file in new[] { ".lock", "log.txt" })
        {
            File.WriteAllText(Path.Combine(profile.FullName, file), "");
            File.SetUnixFileMode(Path.Combine(profile.FullName, file), (UnixFileMode)0b110_110_110);
        }
        // Others may pass through the scratch folder, which the game needs when it runs as another
        // user. The profile folder itself can then be read and entered, but takes no new files.
        File.SetUnixFileMode(scratch.Path, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(profile.FullName, (UnixFileMode)0b101_101_101);
        try
        {
            // Root writes anywhere, so as root the game is started as nobody.
            var (errors, _, code) = await Start(
                ["--profile", profile.FullName],
                Environment.UserName == "root" ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"] : []
            );
            Assert.Equal(
                $"Sprillholm cannot start. Cannot write to the profile folder {profile.FullName}: permission denied.",
                errors.TrimEnd()
            );
            Assert.Equal(1, code);
        }
        finally
        {
            // Gives the owner write access again, without which the files inside could not be
            // deleted. This runs before the scratch folder is disposed of.
            File.SetUnixFileMode(profile.FullName, (UnixFileMode)0b111_000_000);
        }
    }

    // A disk of its own that takes no writes, mounted where only the game sees it.
    [Fact, UnsupportedOSPlatform("windows")]
    public async Task AProfileOnAReadOnlyDiskIsRefusedAsSuch()
    {
        using var scratch = new ScratchFolder();
        var disk = Directory.CreateDirectory(Path.Combine(scratch.Path, "disk")).FullName;
        var folder = Path.Combine(disk, "profile");
        // Mapped to root in a namespace of its own, the shell may mount without real privileges,
        // and the mount goes when the game ends. If mounting fails, && keeps the game from
        // starting and the text below does not match.
        var (errors, _, code) = await Start(
            ["--profile", folder],
            ["unshare", "-rm", "sh", "-c", $"mount -t tmpfs -o ro tmpfs '{disk}' && exec \"$0\" \"$@\""]
        );
        Assert.Equal(
            $"Sprillholm cannot start. Cannot write to the profile folder {folder}: the disk is read-only.",
            errors.TrimEnd()
        );
        Assert.Equal(1, code);
    }

    /// <param name="through">A command that starts the game, given it and the options after its own arguments.</param>
    static async Task<(string Errors, string Output, int ExitCode)> Start(string[] options, string[]? through = null)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Sprillholm.Desktop");
        // The first element is what gets started: the game itself, or the wrapper, as in sh, -c,
        // script, game, --help.
        string[] command = [.. through ?? [], game, .. options];
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Passed one by one, arguments need no quoting, so a path with spaces stays whole.
        foreach (var argument in command[1..])
            start.ArgumentList.Add(argument);
        // No display: a game that got past its refusals would stop at the window, and no message box opens.
        foreach (var display in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(display);
        using var process = Process.Start(start)!;
        // Reading of the output begins before the errors are awaited. Reading one to its end first
        // could leave the game stuck on the other's full pipe.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), await process.StandardError.ReadToEndAsync());
        // Closed pipes do not mean that the process is gone, and its exit code can be read only
        // after it has ended.
        await process.WaitForExitAsync(new CancellationTokenSource(WallClock.HangLimit).Token);
        return (errors, await output, process.ExitCode);
    }
}
