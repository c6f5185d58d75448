namespace Sprillholm;

/// <summary>Where the templates of the game's furniture are found.</summary>
public static class SprillDecorationItemsPaths
{
    public const string SetPrefabsPathFormatInResources = DecorationItemsPaths.SetPrefabsPathFormatInResources;

    public static readonly ResourcesAssetPath SprillDecorationItemTemplate = new(
        "Prefabs/DecorationItems/Templates",
        "SprillDecorationItemTemplate",
        ".json"
    );
}
