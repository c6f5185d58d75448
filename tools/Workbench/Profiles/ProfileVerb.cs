/*
 * Defines the profile command with two subcommands, settled and full, which differ only in the
 * writer they hand to Kind. Kind resolves the folder argument to a full path, refuses a folder
 * that has anything in it, and otherwise passes the path to the writer, with Verbs.Report wrapped
 * around the whole action.
 */
using System.CommandLine;

namespace Sprillholm.Workbench;

/// <summary>Writes ready-made profiles.</summary>
sealed class ProfileVerb : IVerb
{
    public Command Describe() =>
        new("profile", "Writes a ready-made profile.")
        {
            Kind(
                "settled",
                "Prompts answered, tutorials done and some money.",
                profile =>
                    Sandbox.Run(new() { Profile = profile, Now = DateTimeOffset.Now }, () => SettledProfile.Write())
            ),
            Kind(
                "full",
                "Settled, with five full houses, 300 pieces of furniture and 30 villagers.",
                FullProfile.Write
            ),
        };

    static Command Kind(string name, string description, Action<string> write)
    {
        var folder = new Argument<string>("folder") { Description = "A new or empty folder." };
        var command = new Command(name, description) { folder };
        command.SetAction(line =>
            Verbs.Report(() =>
            {
                var profile = Path.GetFullPath(line.GetRequiredValue(folder));
                // A folder that does not exist passes as an empty one does. The check comes before
                // the writer, so a refused folder is left as it was.
                if (Directory.Exists(profile) && Directory.EnumerateFileSystemEntries(profile).Any())
                    throw new PlayException($"{profile} is not empty.");
                write(profile);
                return $"Wrote a {name} profile to {profile}.";
            })
        );
        return command;
    }
}
