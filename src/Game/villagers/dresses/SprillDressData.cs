namespace Sprillholm;

/// <summary>A villager's dress.</summary>
public sealed class SprillDressData : DressData
{
    public bool IsFeaturedItem { get; init; }

    /// <summary>Whether the dressing screen offers colours while this is worn.</summary>
    public bool HasColorOptions { get; init; }
}
