namespace Quorvath.TarvelFramework;

/// <summary>Where a data asset lives: the path it is loaded by, and its file for messages.</summary>
public readonly record struct ResourcesAssetPath(string FolderPathInResources, string AssetName, string Extension)
{
    public string FolderFullPath => $"{ResourcesFolderPath.Root}/{FolderPathInResources}";
    public string AssetPathInResources => $"{FolderPathInResources}/{AssetName}";
    public string AssetFullPath => $"{FolderFullPath}/{AssetName}{Extension}";
}
