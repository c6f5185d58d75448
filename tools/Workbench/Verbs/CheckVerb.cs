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
        ConcurrentQueue<(string Pass, string Problem)> found = [];
        Parallel.ForEach(
            passes,
            Verbs.SideBySide,
            pass =>
            {
                ConcurrentQueue<string> failure = [];
                Verbs.Attempt(
                    pass,
                    failure,
                    () =>
                        Sandbox.Run(() =>
                        {
                            foreach (var problem in Discovery.Named<IContentCheck>(pass).Problems())
                                found.Enqueue((pass, problem));
                        })
                );
                foreach (var problem in failure)
                    found.Enqueue((pass, problem[(pass.Length + 2)..]));
            }
        );
        return Verbs.Conclude(new(Once(found)), $"{passes.Count} checks found nothing wrong.");
    }

    /// <summary>
    /// One line for each problem. Content that stops the game from starting stops every pass that needs it in the
    /// same words, and a problem met by more than one pass is said once, without naming them.
    /// </summary>
    static IEnumerable<string> Once(IEnumerable<(string Pass, string Problem)> found) =>
        found
            .GroupBy(each => each.Problem)
            .Select(group =>
                group.Select(each => each.Pass).Distinct().Count() == 1
                    ? $"{group.First().Pass}: {group.Key}"
                    : group.Key
            );
}
