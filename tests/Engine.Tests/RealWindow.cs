using System.Diagnostics;
using Sprillholm.Desktop;

namespace Sprillholm.Engine.Tests;

/// <summary>
/// The built game in a window of its own, on a virtual display of its own (Xvfb, which .ci/run installs), started as a
/// terminal starts it: stopped from outside by signals, its display frozen and thawed.
/// </summary>
sealed class RealWindow : IDisposable
{
    // The signals that stop the game. A shell that runs a command in the background, or under nohup, starts it with some
    // of them ignored, and every program, the game too, keeps a signal that it was started ignoring. Started through
    // perl, which sets them back, the game hears them as it does from a terminal, wherever the tests were started.
    static readonly string[] Stopping = ["HUP", "INT", "QUIT", "TERM"];
    static readonly string AtDefault =
        $"$SIG{{$_}} = 'DEFAULT' for qw({string.Join(' ', Stopping)}); exec {{ $ARGV[0] }} @ARGV or die \"$!\\n\"";
    static readonly string? Perl = FindProgram("perl");

    readonly Process display;
    readonly Process game;

    /// <param name="through">A shell command that starts the game, given it and its options as "$0" "$@".</param>
    public RealWindow(string profile, string[]? options = null, string through = "exec \"$0\" \"$@\"")
    {
        Profile = profile;
        (display, DisplayName) = StartDisplay();
        var start = new ProcessStartInfo(Perl ?? "sh") { RedirectStandardError = true, RedirectStandardOutput = true };
        if (Perl is not null)
            foreach (var argument in (string[])["-e", AtDefault, "sh"])
                start.ArgumentList.Add(argument);
        var desktop = Path.Combine(AppContext.BaseDirectory, "Sprillholm.Desktop");
        foreach (var argument in (string[])["-c", through, desktop, "--profile", profile, .. options ?? []])
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = DisplayName;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        game = Process.Start(start)!;
        Errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        WallClock.WaitUntil(
            () =>
            {
                if (Log.Contains(GameLoop.FirstPictureNote))
                    return true;
                if (game.HasExited)
                    throw new InvalidOperationException(
                        $"The game stopped at start ({game.ExitCode}): {Errors.Result}"
                    );
                return false;
            },
            () => "the game has shown nothing"
        );
    }

    /// <summary>
    /// Why a test that sends this signal cannot be run here, or null if it can: the tests were started with the signal
    /// ignored, which the game would keep, and there is no perl to set it back.
    /// </summary>
    public static string? WhyDeafTo(string signal) =>
        Perl is null && IsIgnoredHere(signal)
            ? $"The tests were started with SIG{signal} ignored, as a background job or nohup starts them, and without "
                + "perl the game cannot be started with it set back."
            : null;

    static bool IsIgnoredHere(string signal)
    {
        var ignored = File.ReadLines("/proc/self/status").First(line => line.StartsWith("SigIgn:"))["SigIgn:".Length..];
        var number = signal switch
        {
            "HUP" => 1,
            "INT" => 2,
            "QUIT" => 3,
            "TERM" => 15,
            _ => throw new ArgumentException($"{signal} is not one of {string.Join(", ", Stopping)}."),
        };
        return (Convert.ToUInt64(ignored.Trim(), 16) >> (number - 1) & 1) == 1;
    }

    static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);

    public string Profile { get; }
    public string DisplayName { get; }

    /// <summary>What the game wrote to standard error, once it has ended.</summary>
    public Task<string> Errors { get; }

    public string Log => ReadShared(Path.Combine(Profile, ProfileFiles.LogFile));

    public void Signal(string name) => Run("kill", $"-{name}", $"{game.Id}");

    /// <summary>Stops the display answering, as a hung display server or compositor does, or lets it go on.</summary>
    public void FreezeDisplay(bool frozen) => Run("kill", frozen ? "-STOP" : "-CONT", $"{display.Id}");

    /// <summary>
    /// Waits until the game's main thread has slept in one call for half a second, as it does on a display that has
    /// stopped answering: playing, it wakes at least once a frame.
    /// </summary>
    public void AwaitMainThreadHeld() =>
        WallClock.WaitUntil(
            () =>
            {
                var wakings = MainThreadWakings();
                Thread.Sleep(500);
                return MainThreadWakings() == wakings && MainThreadIsAsleep();
            },
            () => "the game's main thread is still going"
        );

    // The main thread's count of the times that it gave way, to sleep or to wait for the system.
    long MainThreadWakings() =>
        long.Parse(
            File.ReadLines($"/proc/{game.Id}/task/{game.Id}/status")
                .First(line => line.StartsWith("voluntary_ctxt_switches:"))
                .Split(':')[1]
        );

    bool MainThreadIsAsleep()
    {
        // The state follows the name in brackets, which may hold anything.
        var stat = File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/stat");
        return stat[stat.LastIndexOf(')') + 2] is 'S' or 'D';
    }

    /// <returns>The exit code, or null if the game had not ended by then.</returns>
    public int? AwaitExit(TimeSpan longest) => game.WaitForExit(longest) ? game.ExitCode : null;

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
        FreezeDisplay(false);
        display.Kill();
        display.WaitForExit();
    }

    /// <returns>The server, and the name of its display.</returns>
    public static (Process Server, string Name) StartDisplay()
    {
        // The server takes the first free display number and writes it to standard output when it is ready.
        var server = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _ = server.StandardError.ReadToEndAsync();
        return (server, ":" + server.StandardOutput.ReadLine());
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
    }

    static string ReadShared(string file)
    {
        if (!File.Exists(file))
            return "";
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
