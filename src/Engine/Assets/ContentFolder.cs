namespace Sprillholm.Engine;

/// <summary>The folder of art, sound, data and texts: beside a published game, or at the top of a checkout.</summary>
public static class ContentFolder
{
    public static string Root { get; set; } = Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The matching files at any depth under a folder, as content paths in ordinal order.</summary>
    public static IReadOnlyList<string> Files(string folder, string pattern) => Files(Root, folder, pattern);

    /// <summary>The same, under another content folder: one that another thread reads while the root may change.</summary>
    internal static IReadOnlyList<string> Files(string root, string folder, string pattern)
    {
        var under = Path.Combine(root, folder);
        if (!Directory.Exists(under))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(under, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    public static string? ReadText(string relativePath) =>
        File.Exists(PathOf(relativePath)) ? File.ReadAllText(PathOf(relativePath)) : null;

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts")))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
