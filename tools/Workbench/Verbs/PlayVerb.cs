/*
 * Reads a whole script, starts a game set up from the options and hands both to PlayScript.Run,
 * whose result goes into the closing message. All of it happens inside Verbs.Report, so an
 * unreadable script file or a FormatException ends as a printed failure and exit code 1.
 */
using System.CommandLine;

namespace Sprillholm.Workbench;

/// <summary>Runs the game headless from a text script.</summary>
sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var script = new Argument<string>("script") { Description = "A file of steps, or - for standard input." };
        var profile = new Option<string>("--profile") { Description = "The profile folder; by default a scratch one." };
        var size = new Option<string>("--size")
        {
            Description = "The screen, such as 1024x768.",
            DefaultValueFactory = _ => "1280x720",
        };
        var settled = new Option<bool>("--settled")
        {
            Description = "Begin in the village, with prompts and tutorials done.",
        };
        var scene = new Option<string>("--scene") { Description = "Open a test scene, always on a scratch profile." };
        scene.AcceptOnlyFromAmong(TestScenes.Names);
        var command = new Command("play", $"Plays the game from a script of one step a line:\n{PlayScript.Help}")
        {
            script,
            profile,
            size,
            settled,
            scene,
        };
        command.SetAction(line =>
            Verbs.Report(() =>
            {
                var file = line.GetRequiredValue(script);
                // Splitting on the line feed alone leaves a carriage return on each step of a CRLF
                // script, and a final line break gives an empty last step.
                var steps = (file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file)).Split('\n');
                var setup = new RunSetup
                {
                    Profile = line.GetValue(profile),
                    ScreenSize = Screen.ParseSize(line.GetRequiredValue(size)),
                };
                // A test scene wins over the other options: it drops any profile given, and below
                // it makes --settled have no effect.
                if (line.GetValue(scene) is { } name)
                    setup = setup with
                    {
                        Profile = null,
                        Settings = new() { [Scenes.FirstSceneSetting] = name },
                    };
                using var game =
                    line.GetValue(settled) && line.GetValue(scene) is null ? GameDriver.Settled(setup) : new(setup);
                return $"Played {PlayScript.Run(game, steps)} steps.";
            })
        );
        return command;
    }
}
