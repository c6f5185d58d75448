namespace Sprillholm;

/// <summary>The dyes that the hairdresser stocks.</summary>
public sealed class GradientColorData : DataAsset
{
    public List<Colour> availableColors = [];

    public IReadOnlyList<Colour> Colors => availableColors;
}
