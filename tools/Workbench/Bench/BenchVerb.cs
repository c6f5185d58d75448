using System.CommandLine;
using System.Diagnostics;
using Sprillholm.Desktop;

namespace Sprillholm.Workbench;

/// <summary>Measures the fullest town in the real window. Build it with -c Release.</summary>
sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command(
            "bench",
            "Measures a full town in the real window and prints one \"name value\" line for each figure."
        );
        command.SetAction(_ => Verbs.Report(Measure));
        return command;
    }

    static string Measure()
    {
        using var scratch = new ScratchFolder();
        // In a process of its own, so that this one's memory is the game's.
        Process.Start(Environment.ProcessPath!, ["profile", "full", scratch.Profile]).WaitForExit();
        var firstFrame = FirstFrameMilliseconds(scratch.Profile);
        using var window = new GameWindow(GameWindow.FirstSize, waitsForMonitor: false);
        // On the day the profile was written, so that no season or new day has anything to announce.
        Headless.Open(new() { Now = new RunSetup().Now.AddMinutes(5) }, scratch.Profile, window);
        try
        {
            return string.Join(
                "\n",
                new Bench(window)
                    .Figures()
                    .Append(("first_frame_ms", firstFrame))
                    .Select(figure => FormattableString.Invariant($"{figure.Item1} {figure.Item2:0.##}"))
            );
        }
        finally
        {
            App.Abandon();
        }
    }

    static double FirstFrameMilliseconds(string profile)
    {
        var log = Path.Combine(profile, "log.txt");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Sprillholm.Desktop"), ["--profile", profile])
            {
                RedirectStandardError = true,
            }
        )!;
        while (
            !File.Exists(log)
            || !new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
                .ReadToEnd()
                .Contains(GameLoop.FirstPictureNote)
        )
        {
            if (game.WaitForExit(5))
                throw new PlayException(game.StandardError.ReadToEnd());
        }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        return elapsed;
    }
}
