namespace Sprillholm.Engine;

/// <summary>Sorts everything below it as one thing, such as the layers of a puppet. Inside a canvas it stays in tree order.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int Order { get; set; }

    /// <summary>Laid over every member, on top of its own material.</summary>
    public Material? Material { get; set; }
    public Colour Tint { get; set; } = Colour.White;
}
