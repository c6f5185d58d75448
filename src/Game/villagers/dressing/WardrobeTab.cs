namespace Sprillholm;

/// <summary>A tab of the dressing screen: the zone it lists, the colours it offers and where its puff appears.</summary>
public sealed record WardrobeTab(string Name, int Mask, int PuffLocation = 0, int ColourMask = 0)
{
    /// <summary>Quest hints open a tab by its place in this list.</summary>
    public static readonly List<WardrobeTab> All =
    [
        new("skin", SprillLayers.skinColors),
        new("hair", SprillLayers.hair, ColourMask: SprillLayers.hairColor),
        new("eyes", SprillLayers.eyes),
        new("torso", SprillLayers.torso, PuffLocation: 1),
        new("legs", SprillLayers.legs, PuffLocation: 2),
        new("hats", SprillLayers.hats),
        new("accessory", SprillLayers.accessory),
        new("feature", SprillLayers.facialFeature, ColourMask: SprillLayers.facialFeatureColor),
        new("back", SprillLayers.back, PuffLocation: 1),
    ];

    public string TitleKey => $"Wardrobe_{Name}";
    public string Icon => $"villagers/icons/{Name}";
}
