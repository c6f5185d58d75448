namespace Sprillholm.Engine;

/// <summary>A component that paints something in its object's space.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies everything it paints.</summary>
    public Colour Tint { get; set; } = Colour.White;
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }
    public Material? Material { get; set; }

    /// <summary>With <see cref="Order"/>, its place in the world or in its sorting group. A canvas draws in tree order instead.</summary>
    public SortingLayer SortingLayer
    {
        get;
        set => DrawList.Set(ref field, value);
    }
    public int Order
    {
        get;
        set => DrawList.Set(ref field, value);
    }

    /// <summary>What it covers in its own space; it is skipped while this is out of view.</summary>
    public abstract Box LocalBounds { get; }
    public Box Bounds => LocalBounds.Transformed(Object.ToWorld);

    protected internal abstract void Draw(Painter painter);
}
