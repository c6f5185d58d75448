namespace Sprillholm.Engine;

/// <summary>Cuts everything below it, sprites included, to its object's upright rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }
}
