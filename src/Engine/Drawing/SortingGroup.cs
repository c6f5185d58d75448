namespace Sprillholm.Engine;

/// <summary>Sorts everything below it as one thing, such as the layers of a puppet. Inside a canvas it stays in tree order.</summary>
public sealed class SortingGroup : Component
{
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

    /// <summary>Laid over every member, on top of its own material.</summary>
    public Material? Material
    {
        get;
        set => DrawList.Set(ref field, value);
    }
    public Colour Tint
    {
        get;
        set => DrawList.Set(ref field, value);
    } = Colour.White;
}
