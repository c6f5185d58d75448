namespace Vorn_Framework;

/// <summary>Finds the kit's folders under the content folder, for tools.</summary>
public static class Vorn_FrameworkEditorPaths
{
    public static string SystemSlash { get; } = Path.DirectorySeparatorChar.ToString();

    public static string EditorResourcesDirectoryPath =>
        field ??= GetDirectoryWithPartialPath($"Vorn Framework{SystemSlash}EditorResources");

    public static string ScriptsDirectoryPath =>
        field ??= GetDirectoryWithPartialPath($"Vorn Framework{SystemSlash}Scripts");

    /// <summary>The first folder whose path holds the text, or empty. Folders with a dot in their name are passed over.</summary>
    public static string GetDirectoryWithPartialPath(string partialPath)
    {
        var pending = new Stack<string>([ContentFolder.Root]);
        while (pending.TryPop(out var folder))
            foreach (var subfolder in Subfolders(folder).Where(path => !Path.GetFileName(path).Contains('.')))
            {
                if (subfolder[ContentFolder.Root.Length..].Contains(partialPath))
                    return subfolder;
                pending.Push(subfolder);
            }
        return "";
    }

    static IEnumerable<string> Subfolders(string folder)
    {
        try
        {
            return Directory.GetDirectories(folder).Order(StringComparer.Ordinal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Directory {folder} couldn't be read from.");
            return [];
        }
    }
}
