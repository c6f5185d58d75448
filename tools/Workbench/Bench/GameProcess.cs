using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Sprillholm.Desktop;

namespace Sprillholm.Workbench;

/// <summary>
/// The game started as a player starts it, in a window of its own on the same display, measured from outside and
/// played through the X server's pointer and keyboard (with xdotool), so that its memory and CPU are its own.
/// </summary>
sealed class GameProcess : IDisposable
{
    // The game runs in real time, and a loaded machine may be slower than the headless run that made the route.
    const double Slack = 1.3;
    const double SlackSeconds = 0.3;

    readonly Process game;
    readonly string window;
    readonly string log;

    public GameProcess(string file, string profile)
    {
        log = Path.Combine(profile, "log.txt");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo(file)
        {
            ArgumentList = { "--profile", profile },
            RedirectStandardError = true,
        };
        // A computer without a sound card still mixes, as a player's would.
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        game = Process.Start(start)!;
        while (!File.Exists(log) || !ReadShared(log).Contains(GameLoop.FirstPictureNote))
        {
            if (game.WaitForExit(5))
                throw new PlayException(game.StandardError.ReadToEnd());
        }
        FirstFrameMilliseconds = clock.Elapsed.TotalMilliseconds;
        window = XdoTool("search", "--sync", "--onlyvisible", "--pid", $"{game.Id}", "--name", $"^{GameWindow.Title}$")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
    }

    public double FirstFrameMilliseconds { get; }

    /// <summary>What the game notes of its slowest frame in the seconds after its first picture, once they are over.</summary>
    public double SlowestFrameOfFirstSeconds()
    {
        var noted = new Regex($@"{Regex.Escape(GameLoop.FirstSecondsNote)} ([0-9.]+) ms");
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(50))
            if (noted.Match(ReadShared(log)) is { Success: true } found)
                return double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture);
        throw new PlayException("The game noted nothing of its first seconds.");
    }

    public double ResidentMegabytes => StatusMegabytes("VmRSS:");

    /// <summary>
    /// The share of one core that the main thread, which has the process's own id, takes over a while; and that all
    /// the process's threads take together, the graphics driver's among them.
    /// </summary>
    public (double MainThread, double Process) CpuPercentAtRest(double seconds)
    {
        var (mainThread, process) = (MainThreadNanoseconds(), ProcessNanoseconds());
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        var elapsed = clock.Elapsed.TotalSeconds * 1e9;
        return (
            (MainThreadNanoseconds() - mainThread) / elapsed * 100,
            (ProcessNanoseconds() - process) / elapsed * 100
        );
    }

    /// <summary>The most memory that the process held at any moment of a visit, a second after it ended included.</summary>
    public double PeakMegabytesDuring(Route route)
    {
        // Writing 5 starts the kernel's count of the peak afresh.
        File.WriteAllText($"/proc/{game.Id}/clear_refs", "5");
        Follow(route);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return StatusMegabytes("VmHWM:");
    }

    public void Follow(Route route)
    {
        foreach (var (tap, after) in route.Steps)
        {
            Thread.Sleep(TimeSpan.FromSeconds(after * Slack + SlackSeconds));
            // Keys go where the pointer is, since no window manager gives the window the focus.
            if (tap is { } point)
                XdoTool("mousemove", "--window", window, $"{point.X:0}", $"{point.Y:0}", "click", "1");
            else
                XdoTool("key", "Escape");
        }
    }

    /// <summary>Turns the wheel down at the middle of the window, one notch a click.</summary>
    public void ZoomOut(int notches)
    {
        XdoTool("mousemove", "--window", window, $"{Screen.Width / 2}", $"{Screen.Height / 2}");
        XdoTool("click", "--repeat", $"{notches}", "5");
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
    }

    double StatusMegabytes(string field) =>
        double.Parse(
            File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith(field))[field.Length..^"kB".Length],
            CultureInfo.InvariantCulture
        ) / 1024;

    // The user and system time of every thread, those that have ended included, in the kernel's ticks of 10 ms.
    long ProcessNanoseconds()
    {
        var fields = File.ReadAllText($"/proc/{game.Id}/stat")
            .Split(')')[^1]
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) * 10_000_000;
    }

    long MainThreadNanoseconds() =>
        long.Parse(
            File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/schedstat").Split(' ')[0],
            CultureInfo.InvariantCulture
        );

    static string ReadShared(string file) =>
        new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)).ReadToEnd();

    static string XdoTool(params string[] arguments)
    {
        try
        {
            using var tool = Process.Start(
                new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
            )!;
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0
                ? output
                : throw new IOException($"xdotool {string.Join(' ', arguments)} failed.");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new IOException("The bench plays the game's own window with xdotool, which is not installed.");
        }
    }
}
