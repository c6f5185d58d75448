/*
 * Builds the soak command. Its options are only declared here; their values are read when the
 * command runs, and the action then makes a Soak from the seed and plays it inside Verbs.Report.
 */
using System.CommandLine;

namespace Sprillholm.Workbench;

/// <summary>Plays at random to find what no journey thought of.</summary>
sealed class SoakVerb : IVerb
{
    public Command Describe()
    {
        // The default of 1 is odd, so a run without a seed starts settled.
        var seed = new Option<int>("--seed")
        {
            Description = "Odd seeds start settled, even ones from a new profile.",
            DefaultValueFactory = _ => 1,
        };
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 5000 };
        // With no default, the path reaches Play as null when the option is left out.
        var shot = new Option<string>("--shot") { Description = "Where to save a picture of a failure." };
        var command = new Command(
            "soak",
            "Plays at random through real input, with clock jumps, focus changes and restarts."
        )
        {
            seed,
            actions,
            shot,
        };
        command.SetAction(line =>
            Verbs.Report(() =>
            {
                using var soak = new Soak(line.GetValue(seed));
                return soak.Play(line.GetValue(actions), line.GetValue(shot));
            })
        );
        return command;
    }
}
