using System.Collections.Concurrent;

namespace Sprillholm.Workbench;

/// <summary>What the verbs have in common.</summary>
static class Verbs
{
    public static ParallelOptions SideBySide { get; } =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    /// <summary>Prints a verb's result, or why it failed, and gives its exit code.</summary>
    public static int Report(Func<string> verb)
    {
        try
        {
            Console.WriteLine(verb());
            return 0;
        }
        catch (Exception exception) when (exception is IOException or FormatException || IsFromTheGame(exception))
        {
            Console.WriteLine($"Failed: {exception.Message}");
            return 1;
        }
    }

    /// <summary>By name, because each run of the game has its own copy of these types.</summary>
    public static bool IsFromTheGame(Exception exception) =>
        exception.GetType().Name is nameof(PlayException) or nameof(ContentException) or nameof(StartupException);

    /// <summary>Notes the failure of one job among many, so that the rest still run.</summary>
    public static void Attempt(string name, ConcurrentQueue<string> problems, Action job)
    {
        try
        {
            job();
        }
        catch (Exception exception)
        {
            problems.Enqueue($"{name}: {(IsFromTheGame(exception) ? exception.Message : exception)}");
        }
    }

    public static string Conclude(ConcurrentQueue<string> problems, string success)
    {
        foreach (var problem in problems.Distinct().Order())
            Console.WriteLine(problem);
        var count = problems.Distinct().Count();
        return count == 0 ? success : throw new PlayException($"{count} problem{(count == 1 ? "" : "s")}.");
    }
}
