using System.Globalization;

namespace Quorvath.TarvelFramework;

/// <summary>Where a folder of assets lives.</summary>
public class ResourcesFolderPath(string pathInResources)
{
    public const string Root = "content/data";

    public string PathInResources => pathInResources;

    /// <summary>The path of the parent folder.</summary>
    public string FolderName => pathInResources[..Math.Max(0, pathInResources.LastIndexOf('/'))];

    public string FullPath => $"{Root}/{pathInResources}";
}

/// <summary>A folder of assets whose path is made from a pattern.</summary>
public sealed class ResourcesFolderPathFormat(string pattern, params string[] args)
    : ResourcesFolderPath(string.Format(CultureInfo.InvariantCulture, pattern, args));
