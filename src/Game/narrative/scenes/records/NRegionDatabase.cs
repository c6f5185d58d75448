/*
 * Holds the region names in one asset and gives access to it through Instance. The constants build
 * its location in two forms: DataPathInResourcesFolder, "RegionDatabase/RegionDatabase", is the
 * one that Assets.Find takes, while DataFullPath adds the resources folder and ".json" and appears
 * in the error message.
 */
namespace Sprillholm;

public enum RegionType
{
    VazuvudVillage,
    NorthCity,
    Radavari,
}

/// <summary>The names of the world's regions.</summary>
public sealed class NRegionDatabase : DataAsset
{
    public const string ResourcesFolderFullPath = NarrativeEnginePaths.ResourcesFolder;
    public const string FolderName = "RegionDatabase";
    public const string DatabaseName = "RegionDatabase";
    public const string FolderPathInResourcesFolder = FolderName;
    public const string DataPathInResourcesFolder = $"{FolderName}/{DatabaseName}";
    public const string FolderFullPath = $"{ResourcesFolderFullPath}/{FolderPathInResourcesFolder}";
    public const string DataFullPath = $"{ResourcesFolderFullPath}/{DataPathInResourcesFolder}.json";

    public List<string> regionNames = [];

    public static bool Exist => Assets.Find<NRegionDatabase>(DataPathInResourcesFolder) is not null;

    public static NRegionDatabase? Instance
    {
        // A missing asset is logged but not thrown, so callers must handle null.
        get
        {
            if (!Exist)
                Log.Error($"{DatabaseName} doesn't exist in {DataFullPath}");
            return Assets.Find<NRegionDatabase>(DataPathInResourcesFolder);
        }
    }
}
