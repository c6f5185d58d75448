/*
 * Names the resource paths that the database asset and the decoration templates are looked up by.
 */
namespace Quorvath.DecorationFramework;

/// <summary>Where the catalogue and its templates are found.</summary>
public static class DecorationItemsPaths
{
    /// <summary>
    /// The placeholder takes the set's id, so set 3 gives a folder ending in "Set (3)".
    /// </summary>
    public const string SetPrefabsPathFormatInResources = "Prefabs/DecorationItems/Sets/Set ({0})";

    public static readonly ResourcesAssetPath Database = new("DecorationItems", "DecorationItemsDatabase", ".json");
    public static readonly ResourcesAssetPath ItemTemplate = new("Prefabs", "DecorationGameplayItemTemplate", ".json");
}
