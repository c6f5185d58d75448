namespace Sprillholm.Engine;

/// <summary>Tells the layout above how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    public bool Ignored { get; set; }

    /// <summary>Its share of the length that the other children of a row or column leave over.</summary>
    public float Grow { get; set; }
}
