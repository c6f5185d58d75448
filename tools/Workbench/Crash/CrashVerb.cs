using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quorvath.TarvelFramework;
using Sprillholm.Desktop;

namespace Sprillholm.Workbench;

/// <summary>
/// Kills the real game at random moments, many of them in the middle of writing its save, and checks that each next
/// start works and loads the last save that reached the disk. It needs a display: run it under Xvfb on a server.
/// </summary>
sealed class CrashVerb : IVerb
{
    const string Save = "preferences.json";
    static readonly string[] Damage = ["damaged", "Could not write", "cannot start"];
    static readonly System.Text.StringBuilder Errors = new();

    public Command Describe()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var game = new Option<string>("--game")
        {
            Description = "The game to kill, such as a published one. By default, the one beside the workbench.",
            HelpName = "FILE",
        };
        var command = new Command(
            "crash",
            "Kills the game at random moments while it saves, and checks that each next start has the last save."
        )
        {
            times,
            seed,
            game,
        };
        command.SetAction(line =>
            Verbs.Report(() =>
                Run(
                    line.GetValue(times),
                    new Random(line.GetValue(seed)),
                    Path.GetFullPath(
                        line.GetValue(game) ?? Path.Combine(AppContext.BaseDirectory, "Sprillholm.Desktop")
                    )
                )
            )
        );
        return command;
    }

    static string Run(int times, Random random, string game)
    {
        using var scratch = new ScratchFolder();
        // A full town writes the largest save, so a kill is the likelier to land inside a write.
        using (var writer = Process.Start(Environment.ProcessPath!, ["profile", "full", scratch.Profile]))
        {
            writer.WaitForExit();
            if (writer.ExitCode != 0)
                throw new PlayException("The full profile could not be written.");
        }
        var profile = scratch.Profile;
        var last = ReadSave(profile) ?? throw new PlayException("The full profile has no save.");
        var (duringWrites, beforePicture) = (0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            using var process = Start(game, profile);
            var early = random.Next(5) == 0;
            if (early)
            {
                // Still loading: the save is read but not yet written.
                Thread.Sleep(random.Next(50, 1500));
                beforePicture++;
            }
            else
            {
                AwaitFirstPicture(process, profile, $"Start {kill}");
                Loaded(profile, last, $"Start {kill}");
                if (Watch(process, profile, random, ref last))
                    duringWrites++;
                if (process.HasExited)
                    throw new PlayException($"Start {kill} stopped by itself: {ErrorsOf(process)}");
            }
            process.Kill();
            process.WaitForExit();
            last = Landed(profile, last, $"After kill {kill}");
        }
        using (var final = Start(game, profile))
        {
            AwaitFirstPicture(final, profile, "The start after the last kill");
            Loaded(profile, last, "The start after the last kill");
            final.Kill();
            final.WaitForExit();
        }
        return $"{times} kills, {duringWrites} in the middle of a write and {beforePicture} before the first picture: "
            + "every next start worked and had the last save.";
    }

    static Process Start(string game, string profile)
    {
        File.Delete(Path.Combine(profile, "log.txt"));
        lock (Errors)
            Errors.Clear();
        var process = Process.Start(
            new ProcessStartInfo(game, ["--profile", profile])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        )!;
        // Read as it comes, so that a full pipe never holds the game up.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (Errors)
                Errors.AppendLine(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    static string ErrorsOf(Process process)
    {
        process.WaitForExit();
        lock (Errors)
            return Errors.ToString();
    }

    static void AwaitFirstPicture(Process process, string profile, string what) =>
        WallClock.WaitUntil(
            () =>
            {
                if (LogOf(profile).Contains(GameLoop.FirstPictureNote))
                    return true;
                if (process.HasExited)
                    throw new PlayException($"{what} failed: {ErrorsOf(process)}{LogOf(profile)}");
                return false;
            },
            () => $"{what} has shown nothing"
        );

    /// <summary>The game read the save that was left, not its spare copy and not a fresh one.</summary>
    static void Loaded(string profile, SaveFile last, string what)
    {
        var log = LogOf(profile);
        if (log.Split('\n').FirstOrDefault(line => Damage.Any(line.Contains)) is { } complaint)
            throw new PlayException($"{what}: {complaint.Trim()}");
        if (ReadSave(profile) is not { } now || !now.Holds(last))
            throw new PlayException($"{what} lost what was saved before it.");
    }

    /// <summary>Waits for a write, or a while, and says whether the kill is to come in the middle of one.</summary>
    static bool Watch(Process process, string profile, Random random, ref SaveFile last)
    {
        var temporary = Path.Combine(profile, Save + ".tmp");
        var inWrite = random.Next(2) == 0;
        var since = DateTime.UtcNow;
        var until = since.AddMilliseconds(random.Next(200, inWrite ? 12000 : 9000));
        while (DateTime.UtcNow < until && !process.HasExited)
        {
            // An earlier kill may have left a copy half written; this one is being written now.
            if (inWrite && File.Exists(temporary) && File.GetLastWriteTimeUtc(temporary) >= since)
                return true;
            if (ReadSave(profile) is { } seen && seen.WrittenAt > last.WrittenAt)
                last = seen;
            Thread.Sleep(1);
        }
        return false;
    }

    /// <summary>What the kill left: a whole save, no older than the last one seen.</summary>
    static SaveFile Landed(string profile, SaveFile last, string what)
    {
        var left = ReadSave(profile) ?? throw new PlayException($"{what}, {Save} is missing or torn.");
        if (left.WrittenAt < last.WrittenAt || !left.Holds(last))
            throw new PlayException($"{what}, {Save} is older than the last save.");
        return left;
    }

    static string LogOf(string profile)
    {
        var path = Path.Combine(profile, "log.txt");
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    static SaveFile? ReadSave(string profile)
    {
        var path = Path.Combine(profile, Save);
        try
        {
            var writtenAt = File.GetLastWriteTimeUtc(path);
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            var text = json.RootElement.GetProperty(SaveManager.DocumentKey).GetString();
            return SaveDocument.Read(text) is { SkippedEntries: 0 } document
                ? new(writtenAt, [.. document.Entries.Select(entry => entry.IdVariable)])
                : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>When a save was written, and the variables that it holds.</summary>
    sealed record SaveFile(DateTime WrittenAt, HashSet<Guid> Variables)
    {
        /// <summary>A variable, once saved, stays in every later save.</summary>
        public bool Holds(SaveFile earlier) => Variables.IsSupersetOf(earlier.Variables);
    }
}
