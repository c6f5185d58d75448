/*
 * The masks and dress targets are single bits, so several combine with a bitwise or. The two sets
 * are separate although their values overlap: grabbableLayerMask and torso are both 8, and only
 * the place of use tells them apart.
 */
namespace Sprillholm;

/// <summary>The physics masks, sorting layers and dress target bits that the features share.</summary>
public static class SprillLayers
{
    public const int grabbableLayerMask = 1 << 3;
    public const int interactableLayerMask = 1 << 7;

    public static readonly SortingLayer placeableSortingLayer = new(10);
    public static readonly SortingLayer charactersSortingLayer = new(20);
    public static readonly SortingLayer overUISortingLayer = new(200);

    /// <summary>
    /// Each dress target needs a bit of its own; hair with hats, for instance, is 4 | 256 = 260.
    /// </summary>
    public const int skinColors = 1 << 0;
    public const int eyes = 1 << 1;
    public const int hair = 1 << 2;
    public const int torso = 1 << 3;
    public const int legs = 1 << 4;
    public const int accessory = 1 << 5;
    public const int facialFeature = 1 << 6;
    public const int hairColor = 1 << 7;
    public const int hats = 1 << 8;
    public const int facialFeatureColor = 1 << 9;
    public const int back = 1 << 10;
}
