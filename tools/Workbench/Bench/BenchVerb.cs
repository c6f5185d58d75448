using System.CommandLine;
using System.Diagnostics;
using Quorvath.TarvelFramework;
using Sprillholm.Desktop;

namespace Sprillholm.Workbench;

/// <summary>
/// Measures the fullest town: its frames in a window of this process, beside a bare loop, and then its memory, its CPU
/// at rest and its first picture in the game's own process, started as a player starts it. Build it with -c Release.
/// </summary>
sealed class BenchVerb : IVerb
{
    // At rest: long enough for a town's arrivals and first drawings to be over.
    const int SettleSeconds = 15;
    const int RestSeconds = 10;

    // Each round trip to the runner here takes about twelve seconds of real time.
    const int LaterRuns = 3;

    public Command Describe()
    {
        var game = new Option<string>("--game")
        {
            Description = "The game to measure, such as a published one. By default, the one beside the workbench.",
            HelpName = "FILE",
        };
        var command = new Command(
            "bench",
            "Measures a full town in the real window and prints one \"name value\" line for each figure."
        )
        {
            game,
        };
        command.SetAction(line =>
            Verbs.Report(() =>
                Measure(
                    Path.GetFullPath(
                        line.GetValue(game) ?? Path.Combine(AppContext.BaseDirectory, "Sprillholm.Desktop")
                    )
                )
            )
        );
        return command;
    }

    static string Measure(string game)
    {
        var (figures, bench) = MeasureHere();
        figures.Add(("save_open_ms", SaveOpenMilliseconds()));
        figures.AddRange(MeasureTheGame(game, bench));
        return string.Join(
            "\n",
            figures.Select(figure => FormattableString.Invariant($"{figure.Name} {figure.Value:0.##}"))
        );
    }

    static (List<(string Name, double Value)>, Bench) MeasureHere()
    {
        using var scratch = new ScratchFolder();
        WriteFullProfile(scratch.Profile);
        using var window = new GameWindow(GameWindow.FirstSize, waitsForMonitor: false);
        var host = new CountingWindow(window);
        // On the day the profile was written, so that no season or new day has anything to announce; with the drawings
        // that the game has kept from its earlier starts, as the player's game has them.
        Headless.Open(
            new() { Now = DateTimeOffset.Now.AddMinutes(5), CacheFolder = UserCache.Folder },
            scratch.Profile,
            host
        );
        try
        {
            var bench = new Bench(window, host);
            return ([.. bench.Figures()], bench);
        }
        finally
        {
            App.Abandon();
        }
    }

    static IEnumerable<(string, double)> MeasureTheGame(string file, Bench bench)
    {
        using var scratch = new ScratchFolder();
        WriteFullProfile(scratch.Profile);
        using var game = new GameProcess(file, scratch.Profile);
        yield return ("first_frame_ms", game.FirstFrameMilliseconds);
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        yield return ("launch_worst_ratio", game.SlowestFrameOfFirstSeconds() / bench.MedianFrame);
        game.ZoomOut(notches: 4);
        var (mainThread, process) = game.CpuPercentAtRest(RestSeconds);
        yield return ("idle_cpu_pct", mainThread);
        yield return ("idle_process_cpu_pct", process);
        yield return ("wardrobe_peak_mb", game.PeakMegabytesDuring(bench.Wardrobe));
        game.Follow(bench.FirstVisit);
        for (var run = 0; run < LaterRuns; run++)
            game.Follow(bench.LaterRun);
        // At rest, as before the route: read at the last step, it would count the village coming back.
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        yield return ("game_memory_mb", game.ResidentMegabytes);
    }

    /// <summary>
    /// Opening the full profile's save, from its file to the store's variables, on fresh static state as at a start: the
    /// time to open it and start the store, less that for a profile without a save, which leaves out what every start
    /// pays whatever it holds (finding the game's resources and gathering the variables' definitions). The middle of a
    /// few alternating pairs.
    /// </summary>
    static double SaveOpenMilliseconds()
    {
        using var full = new ScratchFolder();
        WriteFullProfile(full.Profile);
        List<double> differences = [];
        for (var pair = 0; pair < 5; pair++)
        {
            using var fresh = new ScratchFolder();
            differences.Add(OpeningMilliseconds(full.Profile) - OpeningMilliseconds(fresh.Profile));
        }
        return differences.Order().ElementAt(differences.Count / 2);
    }

    static double OpeningMilliseconds(string profile) =>
        (double)
            new Isolation().Call(() =>
            {
                var clock = Stopwatch.StartNew();
                Headless.Open(new(), profile);
                SaveManager.Initialize();
                var took = clock.Elapsed.TotalMilliseconds;
                App.Close();
                return took;
            })!;

    // In a process of its own, so that neither this one nor the game's keeps what the writing took.
    static void WriteFullProfile(string profile)
    {
        using var writer = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["profile", "full", profile])
            {
                RedirectStandardOutput = true,
            }
        )!;
        writer.StandardOutput.ReadToEnd();
        writer.WaitForExit();
        if (writer.ExitCode != 0)
            throw new PlayException("The full profile could not be written.");
    }
}
