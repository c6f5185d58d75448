/*
 * Scans the C# sources for string literals that look like picture paths and reports those that
 * lead to neither a sprite nor a folder of art. A literal counts when its first part is a top
 * folder of the known sprites.
 */
using System.Text.RegularExpressions;

namespace Sprillholm.Workbench;

/// <summary>Every drawing can be read, and every picture path written out in the code names one.</summary>
sealed partial class ArtCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var folders = Sprite.Under("").Select(sprite => sprite.Path.Split('/')[0]).ToHashSet();
        return from file in Directory.EnumerateFiles(
                Path.Combine(ContentFolder.Root, "..", "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
            from path in PathLiteral().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value)
            where
                folders.Contains(path.Split('/')[0])
                && Sprite.Find(path) is null
                && !Directory.Exists(ContentFolder.PathOf($"art/{path}"))
            select $"{Path.GetFileName(file)} names the missing picture \"{path}\"";
    }

    /// <summary>
    /// The lookahead skips a literal followed by a plus sign, which is just the start of a path.
    /// </summary>
    [GeneratedRegex(
        """
            "([a-z_]+(?:/[\w-]+)+)"(?!\s*\+)
            """
    )]
    private static partial Regex PathLiteral();
}
