using System.CommandLine;

namespace Sprillholm.Workbench;

/// <summary>Writes ready-made profiles.</summary>
sealed class ProfileVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<string>("folder") { Description = "A new or empty folder." };
        var settled = new Command("settled", "Prompts answered, tutorials done and some money.") { folder };
        settled.SetAction(line =>
            Verbs.Report(() =>
            {
                var profile = Path.GetFullPath(line.GetRequiredValue(folder));
                if (Directory.Exists(profile) && Directory.EnumerateFileSystemEntries(profile).Any())
                    throw new PlayException($"{profile} is not empty.");
                Sandbox.Run(new() { Profile = profile }, () => SettledProfile.Write());
                return $"Wrote a settled profile to {profile}.";
            })
        );
        return new Command("profile", "Writes a ready-made profile.") { settled };
    }
}
