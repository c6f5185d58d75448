namespace Quorvath.TarvelFramework;

/// <summary>Where a data asset lives: the path it is loaded by, and its file for messages.</summary>
public readonly record struct ResourcesAssetPath(string FolderPathInResources, string AssetName, string Extension)
{
    public string FolderFullPath => $"{ResourcesFolderPath.Root}/{FolderPathInResources}";
    public string AssetPathInResources => $"{FolderPathInResources}/{AssetName}";
    public string AssetFullPath => $"{FolderFullPath}/{AssetName}{Extension}";

    /// <summary>Loads the asset, or logs that it is missing.</summary>
    public T? Find<T>()
        where T : class
    {
        var asset = Assets.Find<T>(AssetPathInResources);
        if (asset is null)
            Log.Error($"{AssetName} doesn't exist in {AssetFullPath}");
        return asset;
    }
}
