using System.Diagnostics;
using Sprillholm.Desktop;

namespace Sprillholm.Engine.Tests;

/// <summary>
/// The built game in a window of its own, on a virtual display of its own (Xvfb, which .ci/run installs), started as a
/// terminal starts it: stopped from outside by signals, its display frozen and thawed.
/// </summary>
sealed class RealWindow : IDisposable
{
    static readonly TimeSpan MostStarting = TimeSpan.FromMinutes(1);

    readonly Process display;
    readonly Process game;

    /// <param name="through">A shell command that starts the game, given it and its options as "$0" "$@".</param>
    public RealWindow(string profile, string[]? options = null, string through = "exec \"$0\" \"$@\"")
    {
        Profile = profile;
        (display, DisplayName) = StartDisplay();
        var start = new ProcessStartInfo("sh")
        {
            ArgumentList = { "-c", through, Path.Combine(AppContext.BaseDirectory, "Sprillholm.Desktop") },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var option in (string[])["--profile", profile, .. options ?? []])
            start.ArgumentList.Add(option);
        start.Environment["DISPLAY"] = DisplayName;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        game = Process.Start(start)!;
        Errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        while (!Log.Contains(GameLoop.FirstPictureNote))
        {
            if (game.WaitForExit(50))
                throw new InvalidOperationException($"The game stopped at start ({game.ExitCode}): {Errors.Result}");
            if (clock.Elapsed > MostStarting)
                throw new TimeoutException("The game showed nothing within a minute.");
        }
    }

    public string Profile { get; }
    public string DisplayName { get; }

    /// <summary>What the game wrote to standard error, once it has ended.</summary>
    public Task<string> Errors { get; }

    public string Log => ReadShared(Path.Combine(Profile, ProfileFiles.LogFile));

    public void Signal(string name) => Run("kill", $"-{name}", $"{game.Id}");

    /// <summary>Stops the display answering, as a hung display server or compositor does, or lets it go on.</summary>
    public void FreezeDisplay(bool frozen) => Run("kill", frozen ? "-STOP" : "-CONT", $"{display.Id}");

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
