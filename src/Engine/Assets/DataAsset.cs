namespace Sprillholm.Engine;

/// <summary>An asset that knows where it came from. Inside a record it is stored as its resource path.</summary>
public abstract class DataAsset
{
    /// <summary>Empty for an asset that was made at run time.</summary>
    public string AssetPath { get; internal set; } = "";

    /// <summary>The last step of its path, unless it was given another name.</summary>
    public string AssetName
    {
        get => field ?? Path.GetFileName(AssetPath);
        set;
    }
}
