namespace Sprillholm;

/// <summary>An actor's look, or a piece of one.</summary>
public sealed class CharacterVisualConfigurationData : DataAsset
{
    public int id;
    public BodyConfigMask influence;
    public string configurationName = "";
    public string uniqueId = "";
    public string tag = "";
    public List<VisualConfigurationChunkData> configurationChunks = [];
}

/// <summary>A sprite and its placing. Sprites are flat, so only the turn about z counts.</summary>
public class VisualConfigurationExtraObject
{
    public Sprite? sprite;
    public Colour color = Colour.White;
    public int sortingOrder;
    public Vector3 positionOffSet;
    public Vector3 rotationOffset;
    public Vector3 localScale = Vector3.One;
}

/// <summary>What a look puts on one named part.</summary>
public sealed class VisualConfigurationChunkData : VisualConfigurationExtraObject
{
    public string targetObjectName = "";
    public bool enabled;
    public List<VisualConfigurationExtraObject> extraObjects = [];
}

/// <summary>Pairs a product with the look that it buys.</summary>
public sealed class ProductVisualConfiguration
{
    public int configId = -1;
    public ProductObject? product;
}
