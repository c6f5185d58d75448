/*
 * Builds the burst of dust particles, with the caller choosing count, area and size.
 */
namespace Sprillholm;

/// <summary>The clouds of dust that building and furnishing kick up.</summary>
public static class Puffs
{
    /// <summary>
    /// Sizes spread from half of size up to size: 1.8 gives 0.9 to 1.8.
    /// </summary>
    public static Particles Create(int count, Vector2 area, float size) =>
        new("village/house/puff", "village/house/puff", "village/house/sparkle")
        {
            SortingLayer = SprillLayers.charactersSortingLayer,
            Order = 100,
            Burst = count,
            Area = area,
            Size = (size / 2, size),
            Speed = (1.5f, 3),
            Direction = (0, 180),
            Drag = 4,
            Spin = (-60, 60),
        };
}
