using System.Collections.Concurrent;
using System.CommandLine;

namespace Sprillholm.Workbench;

/// <summary>Runs the lint passes over the content.</summary>
sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var only = new Option<string>("--only")
        {
            Description = "Runs only the passes whose names contain this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("check", "Checks that every reference in the content resolves.") { only };
        command.SetAction(line => Verbs.Report(() => Check(line.GetRequiredValue(only))));
        return command;
    }

    static string Check(string only)
    {
        var passes = Discovery.Names<IContentCheck>(only);
        ConcurrentQueue<string> problems = [];
        Parallel.ForEach(
            passes,
            Verbs.SideBySide,
            pass =>
                Verbs.Attempt(
                    pass,
                    problems,
                    () =>
                        Sandbox.Run(() =>
                        {
                            foreach (var problem in Discovery.Named<IContentCheck>(pass).Problems())
                                problems.Enqueue($"{pass}: {problem}");
                        })
                )
        );
        return Verbs.Conclude(problems, $"{passes.Count} checks found nothing wrong.");
    }
}
