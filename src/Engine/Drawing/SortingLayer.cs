namespace Sprillholm.Engine;

/// <summary>A band of the drawing order; higher ranks are drawn later. A game adds its own between and above these.</summary>
public readonly record struct SortingLayer(int Rank)
{
    public static readonly SortingLayer Default = new(0);
    public static readonly SortingLayer Ui = new(100);
}
