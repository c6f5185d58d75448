using System.Text.RegularExpressions;

namespace Sprillholm.Workbench;

/// <summary>Every sound has one entry and a file, and every sound name written out in the code is one of them.</summary>
sealed partial class SoundCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        // Loading the database already fails on a clip whose file is missing or broken.
        var entries = AudioDatabase.GetAllAudios();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var entry in entries)
        {
            if (!names.Add(entry.DataName))
                yield return $"The sound \"{entry.DataName}\" has two entries";
            if (entry.AudioClip is null)
                yield return $"The sound \"{entry.DataName}\" has no file";
        }

        foreach (
            var file in Directory.EnumerateFiles(ContentFolder.PathOf("../src"), "*.cs", SearchOption.AllDirectories)
        )
        {
            var used = SoundName().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value);
            foreach (var name in used.Except(names, names.Comparer))
                yield return $"{Path.GetFileName(file)} names the missing sound \"{name}\"";
        }
    }

    // Text keys start with "MENU_" too, so those and any other name count only where they are played.
    [GeneratedRegex(
        """
            (?:"(?=SFX_|BGM_|JG_)|(?:Play\w*ByName|PlayAdaptiveSound|PlaySoundWithCallback)\(\s*")(\w+)"(?!\s*\+)
            """
    )]
    private static partial Regex SoundName();
}
